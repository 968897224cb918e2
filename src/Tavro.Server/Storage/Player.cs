using System.Data;
using Dapper;

namespace Tavro.Server.Storage;

/// <summary>One account inside one transaction. Its statements know the account as <c>@Account</c>.</summary>
internal sealed record Player(IDbConnection Sql, int Id)
{
    /// <summary>Yields the number of rows changed.</summary>
    public int Execute(string statement, object? values = null) => Sql.Execute(statement, With(values));

    public List<T> Query<T>(string statement, object? values = null) => Sql.Query<T>(statement, With(values)).AsList();

    public T Single<T>(string statement, object? values = null) => Query<T>(statement, values).Single();

    private DynamicParameters With(object? values)
    {
        var parameters = new DynamicParameters(values);
        parameters.Add("Account", Id);
        return parameters;
    }
}

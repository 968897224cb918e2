using Tavro.Engine.Storage;

namespace Tavro.Boxing.Backend.Accounts;

/// <summary>The bearer token: the one proof of an account that all the clients share.</summary>
public static class AccountToken
{
    private const string Key = "token";

    /// <summary>Empty for a guest.</summary>
    public static string Value => KeyValueStore.Current.GetString(Key);

    internal static void Store(string token) => KeyValueStore.Current.SetSealedString(Key, token);

    internal static void Delete() => KeyValueStore.Current.Delete(Key);
}

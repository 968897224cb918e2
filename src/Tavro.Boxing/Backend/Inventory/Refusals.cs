namespace Tavro.Boxing.Backend.Inventory;

/// <summary>Tells from a failed request's error text why the database service turned it down.</summary>
public static class Refusals
{
    public static bool IsLackOfGold(string error) =>
        error.Contains("not enough gold", StringComparison.OrdinalIgnoreCase);

    public static bool IsAlreadyTaken(string error) =>
        error.Contains("already taken", StringComparison.OrdinalIgnoreCase);
}

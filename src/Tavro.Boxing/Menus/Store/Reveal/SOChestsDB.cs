namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>The looks that a chest's model may take.</summary>
public sealed record SOChestsDB(params IReadOnlyList<SOChest> Chests)
{
    public const int Any = -1;

    public SOChest GetChest(int i) => i == Any ? Dice.Pick(Chests) : Chests[i];

    public int GetCount() => Chests.Count;
}

namespace Tavro.Boxing.Content.Screens.Store;

/// <summary>Keeps the rays behind a won card as large as the card is, and in the colour of its rarity.</summary>
internal sealed class CardHalo : Component
{
    public required SceneObject Card { get; init; }
    public required Graphic Rarity { get; init; }

    protected override void OnLateUpdate() =>
        (Object.LocalScale, Object.Require<Image>().Color) = (Card.LocalScale, Rarity.Color);
}

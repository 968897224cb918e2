namespace Tavro.Boxing.Content.Screens.Store;

/// <summary>Keeps its object's image in the colour of another graphic.</summary>
internal sealed class TintedLike : Component
{
    public required Graphic Source { get; init; }

    protected override void OnLateUpdate() => Object.Require<Image>().Color = Source.Color;
}

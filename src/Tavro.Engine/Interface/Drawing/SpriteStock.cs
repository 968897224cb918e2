namespace Tavro.Engine.Interface.Drawing;

/// <summary>Sprites that no image shows yet, to be got ready behind a <see cref="Curtain"/> all the same.</summary>
public sealed class SpriteStock(params IEnumerable<Sprite> sprites) : Component
{
    public IEnumerable<Sprite> Sprites { get; } = sprites;
}

namespace Tavro.Engine.Interface.Drawing;

/// <summary>What the interface will show later and has no object for yet, to be got ready behind a <see cref="Curtain"/>.</summary>
public sealed class Stock : Component
{
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>Each is built once, and never woken.</summary>
    public IReadOnlyList<Template> Templates { get; init; } = [];
}

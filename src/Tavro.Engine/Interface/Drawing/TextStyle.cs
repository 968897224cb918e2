namespace Tavro.Engine.Interface.Drawing;

/// <summary>The look of a text. Its size is in canvas units; its other measures are shares of that size.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public bool IsUpperCase { get; init; }
    public float LetterSpacing { get; init; }
    public float LineHeight { get; init; } = 1.35f;

    /// <summary>The colour of a hard shadow just below the letters.</summary>
    public Color Shadow { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; } = 0.07f;
}

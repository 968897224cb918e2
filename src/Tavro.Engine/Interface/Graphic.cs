using SkiaSharp;
using Tavro.Engine.Interface.Drawing;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Interface;

/// <summary>Something that is painted in its element's rectangle, and that the pointer may hit.</summary>
public abstract class Graphic : Widget
{
    /// <summary>The faintest alpha that still shows.</summary>
    private const float Faintest = 1 / 255f;

    private long _listedInLayout = -1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, and its events go to the handlers on and above this object.</summary>
    public bool IsRaycastTarget { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the last layout put any of it on the screen.</summary>
    public bool IsVisible =>
        IsRunning && _listedInLayout == UserInterface.Current.LayoutCount && GroupAlpha * Alpha >= Faintest;

    internal float GroupAlpha { get; private set; }
    internal Rect Clip { get; private set; }

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Of(this, seconds, () => Alpha, (from, t) => Alpha = float.Lerp(from, alpha, t));

    /// <summary>Paints in canvas units from the top left. The colour holds the alpha of its groups.</summary>
    protected internal abstract void Paint(Painter painter, SKRect area, Color color);

    internal void List(float groupAlpha, Rect clip) =>
        (GroupAlpha, Clip, _listedInLayout) = (groupAlpha, clip, UserInterface.Current.LayoutCount);
}

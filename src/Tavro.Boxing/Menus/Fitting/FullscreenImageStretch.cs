using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Fitting;

/// <summary>Widens or heightens its object's picture until it covers the canvas undistorted, in any window.</summary>
public sealed class FullscreenImageStretch : Component
{
    public required Element ImageRectTransform { get; init; }
    public required Element CanvasRectTransform { get; init; }

    protected override void OnStart() => CanvasRectTransform.Rebuild();

    protected override void OnLateUpdate()
    {
        if (Object.Get<Image>()?.Sprite is not { Aspect: var aspect })
            return;
        var canvas = CanvasRectTransform.ActualSize;
        var overhang = Vector2.Max(Vector2.Zero, new Vector2(aspect * canvas.Y, canvas.X / aspect) - canvas) / 2;
        ImageRectTransform.Margin = (-overhang.X, -overhang.Y);
    }
}

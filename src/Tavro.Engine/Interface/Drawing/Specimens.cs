using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>A trial stroke of each sprite and style of text in the scenes, shown or not. Each is handed out once.</summary>
public sealed class Specimens
{
    private static readonly SKRect Area = SKRect.Create(8, 8, 160, 48);

    // Fading and turning each take shaders of their own.
    private static readonly (float Alpha, float Degrees)[] Poses = [(1, 0), (0.5f, 0), (0.5f, 6)];

    private readonly ConditionalWeakTable<Sprite, Sprite> _sprites = [];
    private readonly HashSet<TextStyle> _styles = [];

    public IEnumerable<Action<Painter>> TakeNew()
    {
        foreach (var component in Find.All<Component>(includeInactive: true))
        {
            var strokes = component switch
            {
                Image { Sprite: { } sprite } image => Of(sprite, image.Color),
                SpriteStock stock => stock.Sprites.SelectMany(sprite => Of(sprite, Color.White)),
                Label { Text: not "" } label when _styles.Add(label.Style) => Posed(label.Paint, label.Color),
                _ => [],
            };
            foreach (var stroke in strokes)
                yield return stroke;
        }
    }

    private static IEnumerable<Action<Painter>> Posed(Action<Painter, SKRect, Color> paint, Color color) =>
        Poses.Select<(float Alpha, float Degrees), Action<Painter>>(pose =>
            painter =>
            {
                using var restore = new SKAutoCanvasRestore(painter.Canvas);
                painter.Canvas.RotateDegrees(pose.Degrees);
                paint(painter, Area, color.WithAlpha(pose.Alpha));
            }
        );

    private IEnumerable<Action<Painter>> Of(Sprite sprite, Color tint) =>
        _sprites.TryAdd(sprite, sprite) ? Posed(sprite.Draw, tint) : [];
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>A trial stroke of each sprite and style of text in the scenes, shown or not. Each is handed out once.</summary>
public sealed class Specimens
{
    // A wider picture needs no shader that the small ones do not, and would only take up memory.
    private const int WidestPicture = 1024;

    private static readonly SKRect Area = SKRect.Create(8, 8, 160, 48);

    // Fading takes shaders of its own, and so do turning and enlarging a picture.
    private static readonly Pose[] Poses = [new(Alpha: 1), new(Alpha: 0.5f)];
    private static readonly Pose[] PicturePoses = [.. Poses, new(0.5f, Degrees: 6), new(0.5f, Degrees: 6, Scale: 3)];

    private readonly ConditionalWeakTable<Sprite, Sprite> _sprites = [];
    private readonly HashSet<TextStyle> _styles = [];
    private readonly HashSet<Template> _templates = [];

    private delegate void Stroke(Painter painter, SKRect area, Color color);

    public IEnumerable<Action<Painter>> TakeNew() => Find.All<Component>(includeInactive: true).SelectMany(Of);

    private static IEnumerable<Action<Painter>> Posed(Stroke stroke, Color color, Pose[] poses) =>
        poses.Select<Pose, Action<Painter>>(pose =>
            painter =>
            {
                using var restore = new SKAutoCanvasRestore(painter.Canvas);
                painter.Canvas.RotateDegrees(pose.Degrees);
                painter.Canvas.Scale(pose.Scale);
                stroke(painter, Area, color.WithAlpha(pose.Alpha));
            }
        );

    private IEnumerable<Action<Painter>> Of(Component component) =>
        component switch
        {
            Image { Sprite: { } sprite, FillAmount: > 0 } image => Of(sprite, image.Paint, image.Color),
            Image { Sprite: { } sprite } empty => Of(sprite, sprite.Draw, empty.Color),
            Label { Text: not "" } label when _styles.Add(label.Style) => Posed(label.Paint, label.Color, Poses),
            Stock stock => stock
                .Sprites.SelectMany(sprite => Of(sprite, sprite.Draw, Color.White))
                .Concat(stock.Templates.Where(_templates.Add).SelectMany(Of)),
            _ => [],
        };

    private IEnumerable<Action<Painter>> Of(Template template) =>
        template().GetAllInChildren<Component>().SelectMany(Of);

    private IEnumerable<Action<Painter>> Of(Sprite sprite, Stroke stroke, Color tint) =>
        !_sprites.TryAdd(sprite, sprite) || sprite is TextureSprite { Texture.Image.Width: > WidestPicture }
            ? []
            : Posed(stroke, tint, sprite is TextureSprite ? PicturePoses : Poses);

    private readonly record struct Pose(float Alpha, float Degrees = 0, float Scale = 1);
}

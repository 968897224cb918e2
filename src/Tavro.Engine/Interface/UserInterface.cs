using SkiaSharp;
using Tavro.Engine.Devices;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Drawing;
using Tavro.Engine.Interface.Layout;
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Engine.Interface;

/// <summary>All canvases of one loop. Each frame lays them out into one list of graphics, back to front.</summary>
public sealed class UserInterface
{
    private readonly List<(Canvas Canvas, float Depth)> _canvases = [];
    private readonly List<Graphic> _graphics = [];
    private readonly PointerRouter _router = new();
    private Painter? _painter;
    private int _cover = -1;

    /// <summary>Raised for every click that does something, for a sound to go with it.</summary>
    public event Action<Button>? ButtonClicked;

    public static UserInterface Current => GameLoop.Current.Interface;

    /// <summary>Whether an opaque image hides the whole world, which then need not be drawn.</summary>
    public bool CoversScreen => _cover >= 0;

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focused { get; internal set; }

    /// <summary>What a player can see, back to front.</summary>
    public IEnumerable<Graphic> Visible => _graphics.Skip(_cover).Where(graphic => graphic.IsVisible);

    public IEnumerable<Label> VisibleLabels => Visible.OfType<Label>().Where(label => label.Text != "");

    /// <summary>What the pointer may hit, seen or not, back to front.</summary>
    public IEnumerable<Graphic> RaycastTargets => _graphics.Where(graphic => graphic.IsRaycastTarget);

    internal long LayoutCount { get; private set; }

    private static Rect Screen => new(Vector2.Zero, Device.Current.ScreenSize);

    /// <summary>The topmost ray-cast target at a screen point.</summary>
    public Graphic? Raycast(Vector2 point)
    {
        for (var i = _graphics.Count - 1; i >= 0; i--)
            if (IsHit(_graphics[i], point))
                return _graphics[i];
        return null;
    }

    /// <summary>Replaces the list's content with every ray-cast target at a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        for (var i = _graphics.Count - 1; i >= 0; i--)
            if (IsHit(_graphics[i], point))
                hits.Add(_graphics[i]);
    }

    /// <summary>Paints the frame on a canvas of the screen's size.</summary>
    public void Paint(SKCanvas canvas)
    {
        (_painter ??= new Painter(canvas)).Canvas = canvas;
        var screen = Screen;
        for (var i = Math.Max(0, _cover); i < _graphics.Count; i++)
            if (_graphics[i].IsVisible)
                _painter.Paint(_graphics[i], screen);
    }

    internal void Announce(Button button) => ButtonClicked?.Invoke(button);

    internal void RoutePointers() => _router.Route();

    internal void LayOut()
    {
        LayoutCount++;
        _canvases.Clear();
        _graphics.Clear();
        _cover = -1;
        // A canvas's depth costs a look at the camera, so each is taken once; a crowd's name plates are many.
        foreach (var canvas in Find.Running<Canvas>())
        {
            var entry = (canvas, canvas.Depth);
            var index = _canvases.Count;
            while (index > 0 && IsBehind(entry, _canvases[index - 1]))
                index--;
            _canvases.Insert(index, entry);
        }

        foreach (var (canvas, _) in _canvases)
            if (canvas.Place() is > 0 and var alpha)
                Visit(canvas.Object, canvas.Element, alpha * CanvasGroup.Over(canvas.Object.Parent).Alpha, Screen);
    }

    private static bool IsBehind((Canvas Canvas, float Depth) one, (Canvas Canvas, float Depth) other) =>
        one.Canvas.SortOrder == other.Canvas.SortOrder
            ? one.Depth > other.Depth
            : one.Canvas.SortOrder < other.Canvas.SortOrder;

    private static bool IsHit(Graphic graphic, Vector2 point) =>
        graphic is { IsRaycastTarget: true, IsRunning: true }
        && graphic.Clip.Contains(point)
        && graphic.Element.Contains(point)
        && CanvasGroup.Over(graphic.Object).BlocksRaycasts;

    private void Visit(SceneObject node, Element frame, float alpha, Rect clip)
    {
        var group = node.Get<CanvasGroup>();
        if (group is { RestsWhenHidden: true, Alpha: <= 0, BlocksRaycasts: false })
            return;
        if (group is not null)
            alpha = Scalar.Clamp01(group.Alpha) * (group.IgnoresParentGroups ? 1 : alpha);
        for (var i = 0; i < node.Components.Count; i++)
            if (
                node.Components[i] is Graphic { IsRunning: true } graphic
                && !frame.ScreenBounds.Intersect(clip).IsEmpty
            )
                List(graphic, alpha, clip);

        if (frame.ClipsChildren)
            clip = clip.Intersect(frame.ScreenBounds);
        var layout = node.Get<LayoutGroup>();
        layout?.Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsActive || child.Get<Canvas>() is not null)
                continue;
            var element = child.Get<Widget>()?.Element ?? child.Get<Element>();
            if (element is null && child.Get<CanvasGroup>() is not null)
                element = child.Element;
            if (layout is null || element is { IsFloating: true })
                element?.PlaceByAnchor(frame.ActualSize);
            element?.Project(frame.Matrix);
            Visit(child, element ?? frame, alpha, clip);
        }
    }

    private void List(Graphic graphic, float alpha, Rect clip)
    {
        graphic.List(alpha, clip);
        var uncovered = Screen.Size - graphic.Element.ScreenBounds.Intersect(clip).Size;
        if (graphic is Image { IsOpaque: true } && alpha * graphic.Alpha >= 1 && uncovered.Length() < 0.5f)
            _cover = _graphics.Count;
        _graphics.Add(graphic);
    }
}

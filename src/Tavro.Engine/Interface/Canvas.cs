using Tavro.Engine.Devices;

namespace Tavro.Engine.Interface;

/// <summary>The root of an interface. It fills the screen, and is never smaller than its reference size either way.</summary>
public class Canvas : Widget
{
    /// <summary>Higher ones are drawn later, and meet the pointer first.</summary>
    public int SortOrder { get; set; }

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>The reference size on a handheld that is held upright.</summary>
    public Vector2 PortraitSize { get; set; } = new(540, 960);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var device = Device.Current;
            var scales = device.ScreenSize / (device.IsMobile && !device.IsLandscape ? PortraitSize : ReferenceSize);
            return MathF.Max(0.01f, MathF.Min(scales.X, scales.Y));
        }
    }

    /// <summary>Among canvases of one sort order, the deeper is drawn first.</summary>
    internal virtual float Depth => 0;

    /// <summary>Places the root element, and yields the alpha that the canvas adds.</summary>
    internal virtual float Place()
    {
        Element.PlaceByAnchor(Device.Current.ScreenSize / Scale);
        Element.Project(Matrix3x2.CreateScale(Scale));
        return 1;
    }
}

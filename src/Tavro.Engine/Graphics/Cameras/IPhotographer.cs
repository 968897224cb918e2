using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Graphics.Cameras;

/// <summary>
/// Takes pictures through cameras other than the one on screen. The host provides it as
/// <see cref="GameLoop.Photographer"/>; with no window there is none. For the main thread only.
/// </summary>
public interface IPhotographer
{
    /// <summary>The longest side in pixels that the graphics driver allows a picture.</summary>
    int LargestTextureSize { get; }

    /// <summary>What the camera sees now, for the interface to paint in this frame only. The host owns the image.</summary>
    SKImage Film(Camera camera, int width, int height);

    /// <summary>What the camera sees now, to keep.</summary>
    Texture Photograph(Camera camera, int width, int height);
}

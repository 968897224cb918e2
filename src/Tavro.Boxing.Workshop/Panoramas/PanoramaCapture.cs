using SkiaSharp;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Workshop.Panoramas;

/// <summary>Writes a plain PNG panorama, twice as wide as its cube map, into a folder.</summary>
public sealed class PanoramaCapture : Component
{
    public Camera? RenderCamera { get; set; }
    public int CubemapSize { get; set; } = 2048;

    /// <summary>Ends with a slash.</summary>
    public string OutputPath { get; init; } = "Assets/360Pano/";

    /// <summary>Yields the file's path, or null if no picture could be taken.</summary>
    public string? Capture()
    {
        RenderCamera = I360Render.Resolve(RenderCamera);
        using var cube = RenderCamera is null ? null : CubeMap.Render(RenderCamera, CubemapSize, 2 * CubemapSize);
        if (cube is null)
            return null;

        using var image = cube.Unroll(paddingX: 0);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var path = OutputPath + I360Render.DatedName("png");
        Directory.CreateDirectory(OutputPath);
        File.WriteAllBytes(path, png.AsSpan());
        Log.Info($"✅ Panorama saved to: {path}");
        return path;
    }
}

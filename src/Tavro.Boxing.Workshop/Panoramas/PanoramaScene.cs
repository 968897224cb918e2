/*
 * Sets up a world, a camera, two boxers and a sidebar whose buttons run the capture tools from
 * wherever the camera stands. Synchronous captures return a path and asynchronous ones call back
 * with it, and both end in Show, which turns the saved file into the preview. Visit swaps the
 * world and then moves the camera and the boxers to suit it.
 */
using SkiaSharp;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Workshop.Figures;
using Tavro.Boxing.World;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Workshop.Panoramas;

/// <summary>Both capture tools, over the arena or a city. The pictures go into the data folder.</summary>
public static class PanoramaScene
{
    private const int Width = 2048;
    /// <summary>
    /// The preview is half as high as wide, like the panoramas, and its texture is painted at twice
    /// this size.
    /// </summary>
    private const int PreviewWidth = 412;
    private const float TurnDegrees = 45;

    /// <summary>More than any graphics driver allows.</summary>
    private const int OversizedCubemap = 1 << 17;

    /// <summary>
    /// A place in the arena; in other worlds only its height is used, as the camera's height above
    /// the spawn point.
    /// </summary>
    private static readonly Vector3 InTheRing = new(-1.9f, 1.55f, 0);

    public static IEnumerable<Part> Build()
    {
        var scenery = new Scenery(Worlds.Arena).OnNode("Scenery");
        var camera = new Camera().OnNode("Camera").At(InTheRing).Turned(0, 90, 0);
        var boxers = Node(
            "Boxers",
            Extras.Boxer(0).At(0, 0, -FightService.MarkDistance),
            Extras.Boxer(1).At(0, 0, FightService.MarkDistance).Turned(0, 180, 0)
        );
        var largest = new Run360();
        // The trailing slash matters, because the capture joins folder and file name by plain
        // concatenation.
        var plain = new PanoramaCapture { OutputPath = Path.Combine(Device.Current.DataDirectory, "360Pano/") };
        var preview = Image(Theme.Well).High(PreviewWidth / 2f);

        var tools = Sidebar(
            "Panorama",
            Tools(
                "View",
                Tool("Arena", () => Visit(Worlds.Arena).Forget()),
                Tool("New York", () => Visit(Worlds.NewYork).Forget()),
                Tool("Turn", () => camera.Object.Rotation *= Quaternion.Euler(0, TurnDegrees, 0))
            ),
            Tools(
                "Photo sphere",
                Tool("JPEG", () => Show(I360Render.Capture(Width)), Tone.Main),
                Tool("PNG", () => Show(I360Render.Capture(Width, encodeAsJPEG: false))),
                Tool("8192 wide", () => Show(largest.Run())),
                Tool("Async JPEG", () => I360Render.CaptureAsync(Show, Width)),
                Tool("Async PNG", () => I360Render.CaptureAsync(Show, Width, encodeAsJPEG: false))
            ),
            Tools(
                "Without metadata",
                Tool("Plain PNG", () => CapturePlain(Width / 2)),
                Tool("Too large", () => CapturePlain(OversizedCubemap))
            ),
            Label("Last capture", Theme.Caption),
            preview
        );
        return [scenery, camera, boxers, tools.With(largest, plain)];

        async Task Visit(Content.Venues.World world)
        {
            await scenery.Change(world);
            // Looked up only after the change, when the new world hangs under the scenery. A world
            // without a spawn point is treated as the arena: the camera returns to the ring and
            // the boxers show. Elsewhere the camera stands 1.55 above the spawn point and the
            // boxers are hidden.
            var spawnPoint = scenery.Object.GetInChildren<WorldSpawnPoint>();
            camera.At(spawnPoint is null ? InTheRing : spawnPoint.Object.Position + InTheRing.Y * Vector3.Up);
            boxers.SetActive(spawnPoint is null);
        }

        // The panorama comes out twice as wide as the cube map, so Width / 2 gives 2048, the same
        // as the photo spheres. The oversized value makes CubeMap.Render log an error and yield
        // null.
        void CapturePlain(int cubemapSize)
        {
            plain.CubemapSize = cubemapSize;
            Show(plain.Capture());
        }

        void Show(string? path)
        {
            // After a failed capture the last good picture stays.
            if (path is not null)
                preview.Sprite = Thumbnail(path);
        }
    }

    private static Texture Thumbnail(string path)
    {
        using var panorama = SKImage.FromEncodedData(path);
        var area = SKRect.Create(2 * PreviewWidth, PreviewWidth);
        // Panoramas are shrunk a good deal, from 8192 to 824 for the widest, and without mipmaps
        // linear filtering would skip most of their pixels and flicker with fine detail.
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Texture.Paint(2 * PreviewWidth, PreviewWidth, canvas => canvas.DrawImage(panorama, area, sampling));
    }
}

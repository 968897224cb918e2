/*
 * Photographs a camera's surroundings as a cube map, unrolls that into a panorama, encodes it with
 * photo-sphere metadata and writes it to disk. Capture does all of this before it returns;
 * CaptureAsync takes the faces during the call, leaves unrolling and encoding to the background,
 * then saves and calls back. Both go through Resolve, Develop and Save, and a missing camera,
 * missing faces or a refused write is logged and ends as null.
 */
using SkiaSharp;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Workshop.Panoramas;

/// <summary>Saves all that surrounds a camera as a panorama that photo-sphere viewers recognise.</summary>
public static class I360Render
{
    /// <summary>
    /// A power of two itself, so rounding up a width that was clamped to it cannot exceed it.
    /// </summary>
    public const int LargestWidth = 8192;

    private const int Quality = 100;
    private const float NearMetres = 0.01f;
    private const float FarMetres = 1000;

    /// <summary>Yields the file's path, or null on failure. The width is rounded up to a power of two.</summary>
    public static string? Capture(
        int width = 1024,
        bool encodeAsJPEG = true,
        Camera? renderCam = null,
        bool faceCameraDirection = true,
        string savePath = ""
    )
    {
        if (Resolve(renderCam) is not { } camera)
            return null;

        var near = camera.Near;
        (camera.Near, camera.Far) = (NearMetres, FarMetres);
        try
        {
            // A face is as many pixels wide as the whole panorama but covers little more than a
            // quarter turn, which gives Unroll finer detail to average.
            using var cube = CubeMap.Render(camera, SizeFor(width), SizeFor(width));
            return cube is null
                ? null
                : Save(Develop(cube, PaddingOf(camera, faceCameraDirection), encodeAsJPEG), savePath, encodeAsJPEG);
        }
        catch (Exception exception)
        {
            Report(exception);
            return null;
        }
        finally
        {
            camera.Near = near;
        }
    }

    /// <summary>Takes the faces at once, and unrolls and encodes them while the game goes on.</summary>
    public static void CaptureAsync(
        Action<string?>? callback,
        int width = 1024,
        bool encodeAsJPEG = true,
        Camera? renderCam = null,
        bool faceCameraDirection = true,
        string savePath = ""
    )
    {
        // Everything up to the first real wait runs within this call, so the faces show the scene
        // as it is now.
        Deliver().Forget();

        async Task Deliver()
        {
            // The padding is worked out before the wait, so turning the camera meanwhile does not
            // shift the picture's middle.
            var bytes = Resolve(renderCam) is { } camera
                ? await DevelopInBackground(camera, width, PaddingOf(camera, faceCameraDirection), encodeAsJPEG)
                : null;
            var path = bytes is null ? null : Save(bytes, savePath, encodeAsJPEG);
            // Also called with null when there was no camera, no picture or no written file, so
            // the caller learns of those outcomes too.
            callback?.Invoke(path);
        }
    }

    /// <summary>
    /// With "jpg", "shot" becomes "shot.jpg" and "shot.jpg" stays as it is, but "shot.jpeg" becomes
    /// "shot.jpeg.jpg". Without a path, a dated name in the data folder is used.
    /// </summary>
    public static string GetSavePath(string? customPath, string extension) =>
        string.IsNullOrEmpty(customPath) ? Path.Combine(Device.Current.DataDirectory, DatedName(extension))
        : customPath.EndsWith($".{extension}") ? customPath
        : $"{customPath}.{extension}";

    public static byte[] InsertXMPIntoTexture2D_JPEG(SKBitmap image)
    {
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return XmpEmbedding.IntoJpeg(jpeg.AsSpan(), PhotoSphere.ForJpeg(image.Width, image.Height));
    }

    public static byte[] InsertXMPIntoTexture2D_PNG(SKBitmap image)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, Quality);
        return XmpEmbedding.IntoPng(png.AsSpan(), PhotoSphere.ForPng(image.Width, image.Height));
    }

    internal static string DatedName(string extension) =>
        $"Panorama_{DateTimeOffset.UtcNow.ToLocalTime():yyyyMMdd_HHmmss}.{extension}";

    /// <summary>
    /// Falls back on the main camera, and logs if there is none either, so callers need only pass
    /// the null on.
    /// </summary>
    internal static Camera? Resolve(Camera? wanted)
    {
        var camera = wanted.OrNull() ?? Camera.Main;
        if (camera is null)
            Log.Error("Камера не найдена!");
        return camera;
    }

    private static void Report(Exception failure) => Log.Error($"Ошибка при захвате: {failure}");

    /// <summary>
    /// Clamping comes first: 0 or a negative width becomes 2, which keeps the cast to uint valid
    /// and leaves the half-high panorama at least one row. 1000 gives 1024, 2048 stays, and 9000
    /// gives 8192.
    /// </summary>
    private static int SizeFor(int width) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(width, 2, LargestWidth));

    /// <summary>
    /// Only the heading counts, as a fraction of a full turn: a camera turned 90 degrees gives
    /// 0.25, which puts +X in the middle. Otherwise the middle is +Z.
    /// </summary>
    private static float PaddingOf(Camera camera, bool faceCameraDirection) =>
        faceCameraDirection ? camera.Object.Rotation.EulerAngles.Y / 360 : 0;

    private static byte[] Develop(CubeMap cube, float paddingX, bool asJpeg)
    {
        using var image = cube.Unroll(paddingX);
        return asJpeg ? InsertXMPIntoTexture2D_JPEG(image) : InsertXMPIntoTexture2D_PNG(image);
    }

    private static async Task<byte[]?> DevelopInBackground(Camera camera, int width, float paddingX, bool asJpeg)
    {
        try
        {
            // The cube must outlive the wait, because Develop reads its faces on another thread;
            // it is disposed of only when that is done.
            using var cube = CubeMap.Render(camera, SizeFor(width), SizeFor(width));
            return cube is null ? null : await Background.Run(() => Develop(cube, paddingX, asJpeg));
        }
        catch (Exception exception)
        {
            Report(exception);
            return null;
        }
    }

    private static string? Save(byte[] bytes, string savePath, bool asJpeg)
    {
        var path = GetSavePath(savePath, asJpeg ? "jpg" : "png");
        try
        {
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Ошибка сохранения: {exception.Message}");
            return null;
        }
        Log.Info($"360-панорама сохранена: {path}");
        return path;
    }
}

using SkiaSharp;
using Tavro.Engine;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Workshop.Panoramas;

/// <summary>Six photographs from one point, along the world's axes, which can be unrolled into a panorama.</summary>
public sealed class CubeMap : IDisposable
{
    /// <summary>A face sees this much past its edges, so that the glow of a lamp just outside it leaves no seam.</summary>
    private const float Overscan = 1.12f;

    /// <summary>The faces look along +X, -X, +Y, -Y, +Z, -Z.</summary>
    private static readonly Quaternion[] Gazes =
    [
        Quaternion.Euler(0, 90, 0),
        Quaternion.Euler(0, -90, 0),
        Quaternion.Euler(-90, 0, 0),
        Quaternion.Euler(90, 0, 0),
        Quaternion.Identity,
        Quaternion.Euler(0, 180, 0),
    ];

    private static readonly Matrix4x4[] Views =
    [
        .. Gazes.Select(gaze => Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(gaze))),
    ];

    private readonly SKImage[] _faces;
    private readonly int _size;
    private readonly int _width;

    private CubeMap(SKImage[] faces, int size, int width) => (_faces, _size, _width) = (faces, size, width);

    /// <summary>Logs an error and yields null where nothing is drawn, or the driver allows no pictures so large.</summary>
    /// <param name="size">The side of a face.</param>
    /// <param name="width">The width of the panorama to come.</param>
    public static CubeMap? Render(Camera camera, int size, int width)
    {
        if (
            GameLoop.Current.Photographer is not { } photographer
            || size < 1
            || Math.Max(size, width) > photographer.LargestTextureSize
        )
        {
            Log.Error("Рендер в кубемап не поддерживается!");
            return null;
        }

        var lens = new Camera
        {
            FieldOfView = 2 * MathF.Atan(Overscan) * Scalar.RadiansToDegrees,
            Near = camera.Near,
            Far = camera.Far,
            Subject = camera.Subject,
        }.OnNode("Cube face");
        return new CubeMap([.. Gazes.Select(Photograph)], size, width);

        SKImage Photograph(Quaternion gaze)
        {
            lens.Object.SetPlacement(camera.Object.Position, gaze);
            return photographer.Photograph(lens, size, size).Image;
        }
    }

    /// <summary>The equirectangular picture, half as high as wide. It can be made on any thread.</summary>
    /// <param name="paddingX">How far its middle is turned from +Z towards +X, as a fraction of a full turn.</param>
    public SKBitmap Unroll(float paddingX)
    {
        var panorama = new SKBitmap(_width, _width / 2, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var faces = Array.ConvertAll(_faces, face => face.PeekPixels());

        // The faces are finer than the panorama, so each pixel is the mean of two by two samples.
        var longitudes = Angles(2 * _width, (paddingX - 0.5f) * MathF.Tau, MathF.Tau);
        var latitudes = Angles(2 * panorama.Height, MathF.PI / 2, -MathF.PI);
        Parallel.For(0, panorama.Height, PaintRow);
        foreach (var face in faces)
            face.Dispose();
        return panorama;

        void PaintRow(int y)
        {
            var row = panorama.GetPixelSpan().Slice(y * panorama.RowBytes, panorama.RowBytes);
            for (var x = 0; x < _width; x++)
            {
                var sum = Vector3.Zero;
                for (var sample = 0; sample < 4; sample++)
                {
                    var (across, up) = (longitudes[2 * x + sample % 2], latitudes[2 * y + sample / 2]);
                    sum += Sample(faces, new Vector3(across.Sin * up.Cos, up.Sin, across.Cos * up.Cos));
                }
                var mean = Vector3.Round(sum / 4);
                (row[4 * x], row[4 * x + 1], row[4 * x + 2], row[4 * x + 3]) = (
                    (byte)mean.X,
                    (byte)mean.Y,
                    (byte)mean.Z,
                    255
                );
            }
        }
    }

    public void Dispose()
    {
        foreach (var face in _faces)
            face.Dispose();
    }

    private static (float Sin, float Cos)[] Angles(int count, float from, float sweep) =>
        [.. Enumerable.Range(0, count).Select(i => MathF.SinCos(from + sweep * (i + 0.5f) / count))];

    private Vector3 Sample(SKPixmap[] faces, Vector3 direction)
    {
        var reach = Vector3.Abs(direction);
        var axis =
            reach.X >= reach.Y && reach.X >= reach.Z ? 0
            : reach.Y >= reach.Z ? 1
            : 2;
        var face = 2 * axis + (direction[axis] < 0 ? 1 : 0);
        var seen = Vector3.TransformNormal(direction, Views[face]);
        var place = (new Vector2(seen.X, -seen.Y) / (seen.Z * Overscan) + Vector2.One) * (_size / 2f);
        var pixel = faces[face].GetPixelSpan().Slice(4 * ((int)place.Y * _size + (int)place.X), 3);
        return new Vector3(pixel[0], pixel[1], pixel[2]);
    }
}

/*
 * Checks the 360-degree capture: the direction each pixel shows, the XMP metadata embedded in JPEG
 * and PNG files, and the answers given on success and failure. The constructor swaps the
 * photographer for a DirectionPainter, which encodes directions as colours, so that pixels can be
 * decoded back into directions. Captures are saved below a temporary folder that Dispose deletes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Tavro.Boxing.Workshop.Panoramas;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Tests.Workshop;

public sealed class PanoramaTests : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly Camera _camera;

    public PanoramaTests()
    {
        Loop.Device.DataDirectory = _folder.FullName;
        Loop.Photographer = new DirectionPainter();
        // The yaw of 90 is what a capture facing the camera should centre on; the pitch of 20 must
        // leave the horizon level.
        _camera = new Camera().OnNode("Camera").Turned(20, 90, 0).Spawn();
    }

    public override void Dispose()
    {
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 90)]
    public void Every_pixel_shows_its_own_direction(bool facesCamera, float middleYaw)
    {
        using var image = SKBitmap.Decode(
            I360Render.Capture(100, encodeAsJPEG: false, faceCameraDirection: facesCamera)
        );

        // A requested width of 100 comes out as 128, the next power of two, and the height is half
        // the width.
        Assert.Equal((128, 64, 0.1f), (image.Width, image.Height, _camera.Near));
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 128; x++)
        {
            // Columns span 360 degrees of yaw and rows 180 of pitch, taken at pixel centres.
            // Column 64 lies 1.4 degrees right of the middle, and row 0 has a pitch of -88.6.
            var gaze = Quaternion.Euler((y + 0.5f) / 64 * 180 - 90, middleYaw + (x + 0.5f) / 128 * 360 - 180, 0);
            var pixel = image.GetPixel(x, y);
            // Undoes the painter's encoding, in which a component from -1 to 1 becomes 0 to 255.
            var shown = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 127.5f - Vector3.One;
            Assert.True(Vector3.Distance(shown, gaze.Rotate(Vector3.Forward)) < 0.04f, $"At {x}, {y}");
        }
    }

    [Fact]
    public void A_jpeg_keeps_one_xmp_segment()
    {
        var jpeg = File.ReadAllBytes(I360Render.Capture(64)!);
        Assert.Contains(
            XmpOf(jpeg).Descendants().Attributes(),
            value => value is { Name.LocalName: "FullPanoHeightPixels", Value: "32" }
        );

        var again = XmpEmbedding.IntoJpeg(jpeg, "<new/>");

        Assert.DoesNotContain("GPano", Encoding.Latin1.GetString(again));
        // The length changes only by the difference between the two packets, so the old one was
        // replaced and not joined by a second.
        Assert.Equal(jpeg.Length - XmpText(jpeg).Length + "<new/>".Length, again.Length);
        Assert.Equal(64, SKBitmap.Decode(again).Width);
    }

    [Fact]
    public void A_png_gets_a_sound_chunk_after_its_header()
    {
        var png = File.ReadAllBytes(I360Render.Capture(64, encodeAsJPEG: false)!);
        // The PNG signature and header chunk take 33 bytes. The next chunk's length is at 33 and
        // its type at 37; the slice covers type and data, which is what the checksum at its end
        // covers.
        var chunk = png.AsSpan(37, 4 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(33)));

        // A gzip stream ends with the same CRC, and then its length.
        var zipped = new MemoryStream();
        // The zip stream must be closed before the bytes are read, because it writes its trailer
        // on closing.
        using (var zip = new GZipStream(zipped, CompressionMode.Compress))
            zip.Write(chunk);

        Assert.True(chunk.StartsWith("iTXtXML:com.adobe.xmp\0\0\0\0\0<?xpacket"u8));
        Assert.Equal(
            BinaryPrimitives.ReadUInt32LittleEndian(zipped.ToArray().AsSpan(^8)),
            BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(37 + chunk.Length))
        );
        Assert.Equal("64", XmpOf(png).Descendants().Single(value => value.Name.LocalName == "PixelXDimension").Value);
    }

    /// <summary>
    /// The extension is added only where it is missing. A missing folder and a width above the
    /// painter's limit of 256 still bring an answer, null, together with a logged error.
    /// </summary>
    [Theory]
    [InlineData(64, "view", "view.jpg", null)]
    [InlineData(64, "view.jpg", "view.jpg", null)]
    [InlineData(64, "missing/view", null, "Ошибка сохранения: ")]
    [InlineData(300, "view", null, "Рендер в кубемап не поддерживается!")]
    public void An_asynchronous_capture_always_answers(int width, string wanted, string? saved, string? error)
    {
        var answer = new TaskCompletionSource<string?>();

        // A frame puts the main loop back in charge of continuations, which the test runner has taken over.
        RunFrames();

        I360Render.CaptureAsync(answer.SetResult, width, savePath: Path.Combine(_folder.FullName, wanted));

        Assert.Equal(saved, Path.GetFileName(Finish(answer.Task)));
        Assert.Equal(saved, _folder.GetFiles().SingleOrDefault()?.Name);
        if (error is not null)
            AssertErrorLogged(error);
    }

    [Fact]
    public void Nothing_is_captured_without_a_camera()
    {
        _camera.Object.DestroyNow();

        Assert.Null(new Run360().Run());
        Assert.Null(new PanoramaCapture().Capture());
        AssertErrorLogged("Камера не найдена!");
    }

    private static string XmpText(byte[] file)
    {
        // Latin-1 turns each byte into one character, so the text can be searched in a binary file
        // and its length is a count of bytes.
        var text = Encoding.Latin1.GetString(file);
        return text[text.IndexOf("<x:xmpmeta")..(text.IndexOf("</x:xmpmeta>") + "</x:xmpmeta>".Length)];
    }

    private static XElement XmpOf(byte[] file) => XElement.Parse(XmpText(file));

    /// <summary>Sees a world in which the colour of every direction is that direction.</summary>
    private sealed class DirectionPainter : IPhotographer
    {
        public int LargestTextureSize => 256;

        public SKImage Film(Camera camera, int width, int height) => Photograph(camera, width, height).Image;

        public Texture Photograph(Camera camera, int width, int height)
        {
            using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Bitmap rows run down and screen coordinates run up, hence the flipped y; the
                // halves aim at pixel centres.
                var point = camera.ScreenToWorld(
                    new Vector3(x + 0.5f, height - y - 0.5f, 1),
                    new Vector2(width, height)
                );
                var colour = ((point - camera.Object.Position).Normalized + Vector3.One) * 127.5f;
                picture.SetPixel(x, y, new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z));
            }
            return new Texture(SKImage.FromBitmap(picture));
        }
    }
}

/*
 * Paints the interface into bitmaps and reads back their pixels, and also checks rich text and
 * allocations. Paint starts from a transparent bitmap the size of the screen, so a pixel with
 * alpha is one that the interface has drawn. Rows of a bitmap count from the top, while the
 * interface's y counts from the bottom. The allocation test keeps one surface and paints it again
 * and again.
 */
using SkiaSharp;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Drawing;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Tests.Interface;

public sealed class PaintingTests : InterfaceTest
{
    /// <summary>
    /// Each point lies in the quarter next to its own end: 100 is left of 320, 1180 right of 960,
    /// and row 700 below row 540. The radial point is just right of the top, where a clockwise fill
    /// begins.
    /// </summary>
    [Theory]
    [InlineData(Fill.FromLeft, 100, 360)]
    [InlineData(Fill.FromRight, 1180, 360)]
    [InlineData(Fill.FromBottom, 640, 700)]
    [InlineData(Fill.Radial, 700, 100)]
    public void A_quarter_fill_paints_its_own_end_only(Fill fill, int x, int yFromTop)
    {
        Show(new Image { Fill = fill, FillAmount = 0.25f }.OnNode("Bar"));

        using var picture = Paint();

        Assert.Equal(SKColors.White, picture.GetPixel(x, yFromTop));
        // The opposite point, mirrored through the centre of the screen, has to stay unpainted.
        Assert.Equal(0, picture.GetPixel(1280 - x, 720 - yFromTop).Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_text_that_is_too_long_stays_inside_its_rectangle(bool wraps)
    {
        var label = Words("The quick brown fox jumps over the lazy dog").Anchored(Anchor.TopLeft).Sized(120, 40);
        label.Wraps = wraps;
        Show(label);

        using var picture = Paint();

        // Pixels are stored row by row, so an index gives x as its remainder by 1280 and y as its
        // quotient. Faint ones, as at smoothed edges, are passed over.
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 32).Select(pixel => pixel.Index).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, index => Assert.True(index % 1280 <= 120 && index / 1280 <= 40));
    }

    [Fact]
    public void What_a_player_wrote_cannot_open_or_close_a_tag()
    {
        // The text holds tags as well as something that looks like an escape, and has to come back
        // unchanged from being made literal.
        const string written = "</color><color=#FF0000>hi<lt>";
        var label = Words(RichText.Colored(RichText.Literal(written), Color.White) + " <b>");
        label.IsRich = true;

        Assert.Equal($"{written} <b>", label.PlainText);
    }

    [Fact]
    public void A_screen_with_a_changing_number_and_bar_allocates_nothing()
    {
        var (clock, bar) = (Words(""), Target().Flexible());
        bar.Sprite = new Plate(Color.White, Color.Black) { Slant = 0.2f, Border = Color.White };
        Show(new StackLayout().OnNode("Row").With(Words("Round"), clock, bar).Anchored(Anchor.Centre).Sized(300, 30));
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));

        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                clock.SetNumber(frame);
                bar.FillAmount = frame / 20f;
                RunFrames();
                Loop.Interface.Paint(surface.Canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round gets one-time work out of the way, such as filling caches; the second
        // repeats the same 20 frames and is the one that counts.
        Play();
        Assert.Equal(0, Play());
    }

    private SKBitmap Paint()
    {
        // The caller owns the bitmap and disposes of it. The canvas goes at the end of this
        // method, and the picture stays in the bitmap.
        var picture = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Loop.Interface.Paint(canvas);
        return picture;
    }
}

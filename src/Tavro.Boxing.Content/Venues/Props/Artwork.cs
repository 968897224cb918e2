/*
 * Describes flat pictures as steps of drawing, measured in pixels. Board and Poster each return a
 * Picture with a fixed size and a callback that paints it, and the two arrays hold ready sets of
 * them. Icon and Badge draw on a canvas that the caller already has, as BoxingRing.PaintMat does
 * for the middle of the mat. Later steps cover earlier ones, so their order matters.
 */
using SkiaSharp;
using Tavro.Boxing.Content.Venues.Kit;

namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>The promotion's badge, its invented sponsors, and the kinds of sign that every venue uses.</summary>
public static class Artwork
{
    public static readonly Picture[] Sponsors =
    [
        Board("VOLTRANO", Palette.Ink, Palette.Gold, MaterialIconKind.LightningBolt),
        Board("TAVRO BOXING", Palette.Chalk, 0xC01F2E, MaterialIconKind.BoxingGlove),
        Board("KESTRO AIR", Palette.Chalk, 0x1B56C4, MaterialIconKind.Bird),
        Board("BRAWNA", Palette.Gold, Palette.Navy, MaterialIconKind.Dumbbell),
        Board("FJELL SPRING", 0x0E3A66, 0xDCEBF7, MaterialIconKind.Water),
    ];

    public static readonly Picture[] Bills =
    [
        Poster("OKARO", "VELDT", "12 ROUNDS · SATURDAY", 0xE8B83C, 0x26202A),
        Poster("TITLE", "NIGHT", "CENTRAL RING · 9 PM", 0xB82A30, 0xF4E8D0),
        Poster("BRASK", "LUNARI", "THE REMATCH", 0xEADFC6, 0xA82830),
        Poster("HARBOUR", "BRAWL", "ALL WEIGHTS WELCOME", 0x22407C, 0xF4E8D0),
        Poster("COPPER", "CUP", "AMATEUR FINALS", 0x23262F, 0xF0A850),
    ];

    /// <summary>A line of words on a plain ground, four times as wide as it is high.</summary>
    public static Picture Board(string text, int ink, int ground, MaterialIconKind? icon = null) =>
        new(
            384,
            96,
            canvas =>
            {
                canvas.Wash(Color.Hex(ground), Color.Hex(ground) * 0.78f, 96);
                if (icon is { } kind)
                    canvas.Icon(kind, 54, 48, 64, Color.Hex(ink));
                // Alone, the words are centred on 192 and may take 344, which leaves 20 at each
                // end. An icon fills 22 to 86, so the words move to 226 and shrink to 262, from 95
                // to 357.
                canvas.Words(text, icon is null ? 192 : 226, 48, 70, Color.Hex(ink), fit: icon is null ? 344 : 262);
            }
        );

    /// <summary>A bill for a fight night, two wide by three high.</summary>
    public static Picture Poster(string first, string second, string footer, int ground, int ink) =>
        new(
            192,
            288,
            canvas =>
            {
                var (paper, print) = (Color.Hex(ground), Color.Hex(ink));
                canvas.Wash(paper, paper * 0.8f, 288);
                canvas.Block(7, 7, 178, 274, print, outline: 3);
                canvas.Words(first, 96, 42, 48, print, fit: 160);
                // The disc must come before the glove, which is in the paper's colour and shows
                // only against the print.
                canvas.Disc(96, 126, 50, print);
                canvas.Icon(MaterialIconKind.BoxingGlove, 96, 126, 72, paper);
                canvas.Words(second, 96, 210, 48, print, fit: 160);
                // The strip ends at 244 + 37 = 281, on the bottom edge of the frame (7 + 274).
                canvas.Block(7, 244, 178, 37, print);
                canvas.Words(footer, 96, 262, 22, paper, fit: 160);
            }
        );

    extension(SKCanvas canvas)
    {
        public void Icon(MaterialIconKind kind, float x, float y, float size, Color color) =>
            canvas.Shape(IconOutlines.Of(kind), x, y, size, color);

        /// <summary>The promotion's round badge.</summary>
        public void Badge(float x, float y, float radius, Color ground, Color ink, Color trim)
        {
            canvas.Disc(x, y, radius, ground);
            canvas.Disc(x, y, radius * 0.92f, trim, outline: radius * 0.035f);
            canvas.Icon(MaterialIconKind.BoxingGlove, x, y - radius * 0.54f, radius * 0.42f, trim);
            canvas.Words("TAVRO", x, y, radius * 0.66f, ink, fit: radius * 1.6f);
            canvas.Words("BOXING", x, y + radius * 0.43f, radius * 0.26f, trim);
            // Stars 0.16 of the radius wide stand 0.18 apart, so they don't touch: at radius 158
            // that is 25 pixels in steps of 28.
            for (var star = -1; star <= 1; star++)
                canvas.Icon(MaterialIconKind.Star, x + star * radius * 0.18f, y + radius * 0.7f, radius * 0.16f, ink);
        }
    }
}

/*
 * Holds the gym's pictures as shared records whose callbacks run when an Atlas paints them, not
 * when the fields are set. Each draws in its own pixels, and the ratio of its sides gives its
 * height at whatever width a Site shows it. Those that let the wall show through set HasHoles,
 * which makes the Site blend them by alpha.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;

namespace Tavro.Boxing.Content.Venues.Gym;

/// <summary>What is painted on the gym's walls, and hangs there.</summary>
internal static class GymPictures
{
    private static readonly Color Whitewash = Color.Hex(0xF2E6CC, alpha: 0.88f);

    public static readonly Picture Mural = new(
        960,
        384,
        canvas =>
        {
            canvas.Block(4, 4, 952, 376, Color.Hex(Palette.Navy, alpha: 0.8f));
            canvas.Block(20, 20, 920, 344, Whitewash, outline: 5);
            canvas.Disc(186, 192, 128, Color.Hex(0xC8323C));
            canvas.Icon(MaterialIconKind.BoxingGlove, 186, 192, 180, Whitewash);
            // Centred on 620 and at most 560 wide, the words stay within 340 to 900, clear of the
            // disc's edge at 314 and the frame at 940.
            canvas.Words("TAVRO", 620, 146, 220, Whitewash, fit: 560);
            canvas.Words("BOXING CLUB · EST. 1962", 620, 294, 64, Color.Hex(Palette.Gold), fit: 560);
        }
    )
    {
        HasHoles = true,
    };

    public static readonly Picture Motto = new(
        960,
        256,
        canvas =>
        {
            canvas.Words("HANDS UP · CHIN DOWN", 480, 80, 130, Whitewash, fit: 930);
            canvas.Words("ONE MORE ROUND", 480, 196, 84, Color.Hex(Palette.Gold, alpha: 0.9f));
        }
    )
    {
        HasHoles = true,
    };

    public static readonly Picture Crest = new(
        384,
        384,
        canvas => canvas.Badge(192, 192, 188, Color.Hex(0x22305C, alpha: 0.85f), Whitewash, Color.Hex(Palette.Gold))
    )
    {
        HasHoles = true,
    };

    public static readonly Picture RoundClock = new(
        192,
        96,
        canvas =>
        {
            // Opaque ink covers the whole ground, so this picture needs no HasHoles.
            canvas.Fill(Color.Hex(Palette.Ink));
            canvas.Block(2, 2, 188, 92, Color.Hex(0x3C4448), outline: 6);
            canvas.Words("3:00", 96, 48, 84, Color.Hex(0xFF4A3C));
        }
    );
}

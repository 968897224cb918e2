/*
 * Paints windows as pictures, each made of a pixel size and a callback that draws on a canvas.
 * Both callbacks first scale by two, so their coordinates run over half the pixels: 64 by 112 for
 * a house window, 256 by 128 for a shop's. Painting goes from back to front, with the light first,
 * then cloth or goods, and the frame last to cover their edges. A shop makes its display once and
 * hangs it on its wall as a sign.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>Painted windows: two triangles each, however many panes and curtains they have.</summary>
internal static class Glazing
{
    /// <summary>A window that is four wide by seven high.</summary>
    /// <param name="blind">How far its blind is drawn down, from 0 to 1.</param>
    public static Picture Window(int top, int bottom, int frame, float blind = 0, int? curtains = null) =>
        new(
            128,
            224,
            canvas =>
            {
                canvas.Scale(2);
                var wood = Color.Hex(frame);
                canvas.Wash(Color.Hex(top), Color.Hex(bottom), 112);
                // At 0 the blind has no height and so doesn't show; at 0.5 it covers the upper 56
                // of 112 units. It is painted before the curtains, which therefore hang in front
                // of it.
                canvas.Block(0, 0, 64, 112 * blind, Color.Lerp(Color.Hex(top), Color.Hex(0xE8D8B8), 0.4f) * 0.85f);
                // Three folds hang on each side, at x = 4, 9, 14 and 45, 50, 55, which leaves 19
                // to 45 clear. Odd folds are 15% darker, so that the cloth looks pleated.
                if (curtains is { } cloth)
                    for (var fold = 0; fold < 6; fold++)
                        canvas.Block(
                            fold < 3 ? 4 + fold * 5 : 30 + fold * 5,
                            0,
                            5,
                            112,
                            Color.Hex(cloth) * (1 - fold % 2 * 0.15f)
                        );
                canvas.Block(0, 0, 64, 14, Color.Black.WithAlpha(0.25f));
                canvas.Block(0, 0, 64, 112, wood, outline: 11);
                canvas.Block(0, 48, 64, 5, wood);
                canvas.Block(30.5f, 0, 3, 112, wood);
            }
        );

    /// <summary>A shop's window, twice as wide as it is high, with shelves of its wares in the light.</summary>
    public static Picture Display(MaterialIconKind wares, int light, int colour) =>
        new(
            512,
            256,
            canvas =>
            {
                canvas.Scale(2);
                // Seeding with the colour gives a shop the same goods each time it is painted. Any
                // added or reordered draw changes all the packets after it.
                var (glow, paint, random) = (Color.Hex(light), Color.Hex(colour), new Random(colour));
                int[] packets = [0xC8483C, 0xE8B040, 0x4C8A58, 0x3C6CA8, 0xF4E8D0, 0x7C4830];
                canvas.Wash(glow, glow * Color.Hex(0xC89878), 128);
                // Shelves fall at 56, 86 and 116. A packet is at most 20 high, which fits in the
                // 30 units between them.
                for (var shelf = 56; shelf < 128; shelf += 30)
                {
                    canvas.Block(0, shelf, 256, 4, glow * 0.4f);
                    // Steps are 9 to 14 units, as the upper bound is excluded, so packets 8 wide
                    // never overlap. The last may pass the right edge, under the frame.
                    for (var x = 4; x < 250; x += random.Next(9, 15))
                    {
                        var (height, packet) = (random.Next(9, 21), Color.Hex(packets[random.Next(packets.Length)]));
                        canvas.Block(x, shelf - height, 8, height, Color.Lerp(packet, glow, 0.2f) * 0.85f);
                        canvas.Block(x + 1.5f, shelf - height * 0.65f, 5, height * 0.3f, glow);
                        canvas.Block(x + 6.5f, shelf - height, 1.5f, height, Color.Black.WithAlpha(0.2f));
                    }
                }
                // The emblem goes over the finished shelves, and its icon over the disc, in the
                // colour of the light.
                canvas.Disc(128, 70, 34, paint);
                canvas.Disc(128, 70, 30, glow, outline: 2);
                canvas.Icon(wares, 128, 70, 42, glow);
                foreach (var x in (float[])[72, 180])
                    canvas.Block(x, 0, 4, 128, paint * 0.5f);
                canvas.Block(0, 24, 256, 3, paint * 0.5f);
                canvas.Block(0, 0, 256, 128, paint * 0.5f, outline: 9);
            }
        );
}

/*
 * Builds half of the mouth's inside, from the middle towards positive x, in the face's space.
 * OnArch places both teeth and throat on one curve, with the inset setting how far inside it they
 * lie. The upper teeth follow the head and the lower ones the jaw, while the throat is shared
 * between jaw and upper lip, so that it opens with them.
 */
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.BoxerSkinning;
using static Tavro.Boxing.Content.Boxers.Faces.FaceRig;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>What parted lips show: two rows of teeth, and the dark behind them.</summary>
internal static class Mouth
{
    private const int TeethEachSide = 5;

    private static readonly Color Enamel = Color.Hex(0xF2EDE2);
    private static readonly Color Throat = Color.Hex(0x3A0E12);

    public static Layers Sculpt(Detail detail)
    {
        // The throat starts 0.013 behind the arch at the middle and swings outside it towards the
        // corner, so it closes off the side beyond the teeth. Its lowest two rows draw further
        // back.
        var throat = Sheets
            .Sheet(
                6,
                detail.Count(7),
                (row, across) =>
                    OnArch(
                        across * 1.1f,
                        0.024f - 0.011f * row,
                        0.013f - 0.018f * across * across + 0.008f * Math.Max(row - 3, 0)
                    )
            )
            .Painted(Throat);
        // The upper teeth reach 0.0012 below the lips' line and the lower ones end on it; the
        // lower row's inset of 0.002 lets them overlap without touching.
        var teeth = Shaping.Join(
            Head.Bind(Teeth(-0.0012f, 0.013f, 0), On(HumanBone.Head)),
            Head.Bind(Teeth(0, -0.01f, 0.002f), On(FaceBone.Jaw))
        );
        // Rows 0 to 2 of the throat lie above the threshold and follow the lip, and rows 3 to 5
        // follow the jaw, so the strip between them stretches as the mouth opens.
        return new Layers(
            Leather: teeth,
            Matt: Head.Bind(throat, point => On(point.Y < MouthHeight - 0.004f ? FaceBone.Jaw : FaceBone.UpperLip))
        );
    }

    /// <summary>
    /// Three columns put the middle one at exactly 0.5, which the comparison relies on. The sides
    /// are set 0.0003 deeper, so each tooth bulges, and each tooth further back is 7 percent
    /// darker.
    /// </summary>
    private static Mesh Teeth(float edge, float gum, float inset) =>
        Shaping.Join(
            Enumerable
                .Range(0, TeethEachSide)
                .Select(tooth =>
                    Sheets
                        .Sheet(
                            2,
                            3,
                            (row, across) =>
                                OnArch(
                                    (tooth + across) / TeethEachSide,
                                    row == 0 ? edge : gum,
                                    inset + (across == 0.5f ? 0 : 0.0003f)
                                )
                        )
                        .Painted(Enamel * (1 - 0.07f * tooth))
                )
        );

    /// <summary>A point of the dental arch, by its share of the way back and its height above the lips' line.</summary>
    private static Vector3 OnArch(float share, float height, float inset)
    {
        // Share 0 is the front of the arch and share 1 is 72 degrees round it, so each of the five
        // teeth spans 14.4 degrees.
        var heading = Sheets.Heading(72 * share);
        return new Vector3(
            heading.X * (0.033f - inset / 2),
            MouthHeight + height,
            0.073f + heading.Y * (0.03f - inset)
        );
    }
}

/*
 * Makes up spectators by drawing colours and a pair of arm poses from fixed lists. Any takes its
 * chances from the Site, so the same calls in the same order give the same crowd; an added draw
 * changes whoever comes after.
 */
using Tavro.Boxing.Content.Venues.Kit;

namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>A member of the public.</summary>
internal sealed record Onlooker(Color Skin, Color Hair, Color Shirt, Gesture Left, Gesture Right)
{
    private static readonly int[] Skins = [0xF0C2A0, 0xE0A87E, 0xC68A5C, 0x9A6440, 0x6E4429, 0xEBB590];
    /// <summary>
    /// A repeated entry is drawn more often: here the darkest hair has two chances in six.
    /// </summary>
    private static readonly int[] Hairs = [0x1A1412, 0x1A1412, 0x3B2417, 0x5E3A1C, 0xB88A44, 0x8C8C90];
    private static readonly int[] Shirts =
    [
        0xC8323C,
        0x2F66C4,
        0xE4E0D6,
        0x23262F,
        0x23262F,
        0xD9A233,
        0x3C4660,
        0x2F7D5B,
        0x7C2F45,
        0x6F7686,
        0x22345E,
    ];

    private static readonly (Gesture, Gesture)[] Cheers =
    [
        (Gesture.Aloft, Gesture.Aloft),
        (Gesture.Aloft, Gesture.Fist),
        (Gesture.Fist, Gesture.Fist),
        (Gesture.Hanging, Gesture.Aloft),
        (Gesture.Clapping, Gesture.Clapping),
    ];

    private static readonly (Gesture, Gesture)[] Rests =
    [
        (Gesture.Folded, Gesture.Folded),
        (Gesture.InPocket, Gesture.InPocket),
        (Gesture.OnHip, Gesture.OnHip),
        (Gesture.OnHip, Gesture.Hanging),
        (Gesture.InPocket, Gesture.Clapping),
    ];

    /// <summary>
    /// Compares by value and in order: Hanging with Aloft counts, Aloft with Hanging doesn't. No
    /// pair is in both lists.
    /// </summary>
    public bool IsCheering => Cheers.Contains((Left, Right));

    /// <summary>Each arm with the side of the body that it is on, as a sign of X.</summary>
    public (float Side, Gesture Gesture)[] Arms => [(1, Left), (-1, Right)];

    /// <param name="cheering">The chance that he cheers.</param>
    public static Onlooker Any(Site site, float cheering)
    {
        // Both arms come from one draw, so they always make a listed pair.
        var (left, right) = site.Pick(site.Chance(cheering) ? Cheers : Rests);
        return new(Color.Hex(site.Pick(Skins)), Color.Hex(site.Pick(Hairs)), Color.Hex(site.Pick(Shirts)), left, right);
    }
}

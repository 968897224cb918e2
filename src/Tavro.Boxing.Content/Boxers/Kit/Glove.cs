/*
 * Sculpts a glove about its own wrist, then fits it to the boxer's right hand. Unworn meshes the
 * padded fist, lofts the cuff over the fist's cut end and adds laces at fine detail. Sculpt passes
 * both pieces through Bind, which places and skins them. Leather and laces stay separate meshes
 * because they go to different layers.
 */
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.Sculpting.Shape;

namespace Tavro.Boxing.Content.Boxers.Kit;

/// <summary>A laced glove. It is sculpted from the wrist: +Z to the knuckles, +Y the back of the hand, +X the thumb.</summary>
internal static class Glove
{
    /// <summary>
    /// Each stroke blends into all those before it, so their order shapes the result. The last two
    /// limbs are the thumb and share a joint; their small blends keep it distinct from the fist.
    /// </summary>
    private static readonly Clay Padding = new Clay()
        .Add(Egg(new(0, 0.014f, 0.103f), new(0.074f, 0.066f, 0.088f)))
        .Add(Limb(new(-0.018f, 0.004f, 0.138f), 0.06f, new(0.014f, 0.004f, 0.138f), 0.062f), 0.015f)
        .Add(Limb(new(0, 0, 0), 0.044f, new(0, 0, 0.05f), 0.05f), 0.02f)
        .Add(Limb(new(-0.034f, -0.044f, 0.134f), 0.039f, new(0.016f, -0.044f, 0.136f), 0.041f), 0.012f)
        .Add(Egg(new(-0.006f, -0.026f, 0.05f), new(0.046f, 0.032f, 0.04f)), 0.008f)
        .Add(Limb(new(0.034f, -0.016f, 0.04f), 0.028f, new(0.073f, -0.038f, 0.086f), 0.03f), 0.01f)
        .Add(Limb(new(0.073f, -0.038f, 0.086f), 0.03f, new(0.067f, -0.055f, 0.128f), 0.025f), 0.005f);

    /// <summary>
    /// Runs from the forearm to the hand. The first two rings turn the mouth inwards; the last ones
    /// pass the fist's cut at 0, where the cuff is wider than the 0.044 wrist.
    /// </summary>
    private static readonly (float Along, float Radius)[] CuffRings =
    [
        (-0.078f, 0.03f),
        (-0.085f, 0.046f),
        (-0.081f, 0.052f),
        (-0.07f, 0.053f),
        (-0.01f, 0.051f),
        (0.008f, 0.053f),
        (0.014f, 0.046f),
    ];

    public static Layers Sculpt(Outfit outfit, Detail detail)
    {
        var (leather, laces) = Unworn(outfit, detail);
        return new Layers(Leather: Bind(leather), Matt: laces is null ? null : Bind(laces));
    }

    /// <summary>The glove by itself, in its own space.</summary>
    public static (Mesh Leather, Mesh? Laces) Unworn(Outfit outfit, Detail detail)
    {
        // Cuts off the wrist's rounded end at z = 0, leaving it open inside the cuff.
        var fist = Padding
            .ToMesh(detail.Cell(0.016f))
            .Within(point => point.Z)
            .Painted(outfit.Gloves)
            .Dyed(outfit.Trim, Chevron(-1))
            .Dyed(outfit.Trim, Chevron(1))
            .Creased(Padding, 0.02f);
        // The trim band covers z from -0.068 to -0.012 but stops at y = -0.04, so the strip under
        // the laces keeps the glove's colour.
        var cuff = Sheets
            .Loft(
                CuffRings.Length,
                detail.Count(14),
                (ring, around) => new(around * CuffRings[ring].Radius, CuffRings[ring].Along)
            )
            .Painted(outfit.Gloves)
            .Dyed(outfit.Trim, point => point.Z + 0.068f, point => -0.012f - point.Z, point => point.Y + 0.04f);
        // The eyelets follow a formula, not the clay: they lie on the palm side, 17 mm off the
        // middle, and sink from y = -0.051 to -0.059 as the palm swells.
        var laces = detail.IsFine
            ? Laces.Cross(
                4,
                (share, side) => new(side * 0.017f, -0.051f - 0.008f * share * share, -0.07f + 0.115f * share),
                -Vector3.Up
            )
            : null;
        return (Shaping.Join(fist, cuff), laces);
    }

    /// <summary>One arm of the maker's mark on the back of the hand.</summary>
    private static Region[] Chevron(int side) =>
        [
            point => point.Y - 0.02f,
            point => side * point.X,
            point => 0.032f - side * point.X,
            point => point.Z + 0.7f * side * point.X - 0.078f,
            point => 0.1f - point.Z - 0.7f * side * point.X,
        ];

    /// <summary>
    /// Maps the glove's X, Y and Z to the thumb, the back of the hand and the knuckles.
    /// ThumbDirection must be a unit vector at right angles to the knuckles, or the glove is
    /// distorted; swapping the cross product's arguments would turn its back to the palm.
    /// </summary>
    private static Mesh Bind(Mesh piece)
    {
        var along = BoxerRig.Knuckles(HumanBone.RightHand).Normalized;
        var back = Vector3.Cross(BoxerRig.ThumbDirection, along);
        var wrist = BoxerRig.RestPosition(HumanBone.RightHand);
        var hand = Matrix4x4.Create(
            new Vector4(BoxerRig.ThumbDirection, 0),
            new(back, 0),
            new(along, 0),
            new(wrist, 1)
        );
        return piece.Placed(hand).Skinned(BoxerSkinning.Arm);
    }
}

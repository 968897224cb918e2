using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips.Posing;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>Where punches land on an opponent who faces the fighter from his mark, in the puncher's model space.</summary>
internal static class Spots
{
    private static readonly Vector3 RightJaw = new(0.07f, 0.02f, 0.05f);
    private static readonly Vector3 Mouth = BoxerRig.Chin + new Vector3(0, 0.055f, 0);

    public static Vector3 Face(Pose opponent) => Across(new Trunk(opponent).Head.ToModel(Mouth));

    public static Vector3 Chin(Pose opponent) => Across(new Trunk(opponent).Head.ToModel(BoxerRig.Chin));

    public static Vector3 Stomach(Pose opponent) => Across(new Trunk(opponent).Chest.ToModel(BoxerRig.SolarPlexus));

    public static Func<Pose, Vector3> Jaw(Side hand) =>
        opponent => Across(new Trunk(opponent).Head.ToModel(Facing(hand, RightJaw)));

    public static Func<Pose, Vector3> Ribs(Side hand) =>
        opponent => Across(new Trunk(opponent).Chest.ToModel(Facing(hand, BoxerRig.RightRibs)));

    // A left hand meets the opponent's right side.
    private static Vector3 Facing(Side hand, Vector3 onHisRight) =>
        hand == Side.Left ? onHisRight : BoxerRig.Mirror(onHisRight);

    private static Vector3 Across(Vector3 point) => new(-point.X, point.Y, FightTimings.FightingDistance - point.Z);
}

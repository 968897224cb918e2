using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Engine.Animation.Clips;
using static Tavro.Boxing.Content.Clips.Fighter.Stances;
using static Tavro.Boxing.Content.Clips.Posing.Side;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>The clips of guarding and dodging.</summary>
internal static class Defences
{
    private const float GuardCycleSeconds = 1.8f;

    public static AnimationClip Block(string name, Pose cover) =>
        Baker.Loop(name, GuardCycleSeconds, phase => Bounce(cover, phase, 0.3f), Cues.GuardRaised);

    /// <summary>The gloves are driven back into the body, and the legs take the rest.</summary>
    public static AnimationClip Absorb(string name, Pose cover) =>
        new Choreography(name, cover)
            .Jolt(0.06f, cover.Shift(0, -0.005f, -0.045f).Lean(-7).Nod(5).MoveGloves(0.015f, 0.01f, -0.045f))
            .Then(0.15f, cover.Shift(0, -0.03f, -0.075f).Lean(-3).Nod(3).Pivot(Right, 42, 5))
            .Then(0.36f, cover)
            .Bake();

    /// <summary>Slips to the fighter's own left or right, sinks under the punch and rolls back up.</summary>
    public static AnimationClip Dodge(string name, Side side)
    {
        var way = (int)side;
        var slipped = Guard
            .Shift(0.13f * way, -0.11f, -0.03f)
            .Lean(8, 24 * way)
            .Twist(10 * way - 6, 20 * way - 12)
            .Nod(-4, -8 * way)
            .Arms(Arm.AtChin)
            .Pivot(Left, 10 + 10 * way, 10 + 7 * way)
            .Pivot(Right, 34 + 12 * way, 24 - 14 * way);
        return new Choreography(name, Guard)
            .Jolt(0.13f, slipped)
            .Then(0.28f, slipped.Shift(0.025f * way, -0.04f, 0).Lean(4, 4 * way))
            .Then(FightTimings.DodgeSeconds, slipped.Shift(-0.02f * way, -0.05f, 0).Lean(7, -4 * way))
            .Then(FightTimings.DodgeLength, Guard)
            .Raising(Cues.DodgeBegins, Cues.DodgeEnds(FightTimings.DodgeLength))
            .Bake();
    }
}

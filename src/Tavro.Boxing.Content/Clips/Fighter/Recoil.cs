using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Engine.Animation.Clips;
using static Tavro.Boxing.Content.Clips.Fighter.Stances;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>What a blow does to the one who takes it.</summary>
/// <param name="Snap">The struck part is thrown aside; the rest has hardly moved.</param>
/// <param name="Reel">The body has followed it.</param>
internal sealed record Recoil(Pose Snap, Pose Reel)
{
    public const float SnapSeconds = 0.08f;

    /// <summary>The same movement at a fraction of its size, on the spot.</summary>
    public Recoil Scaled(float amount) => new(Guard.Towards(Snap, amount), Guard.Towards(Reel, amount).FeetOf(Guard));

    public AnimationClip Bake(string name, float length) =>
        Play(new Choreography(name, Guard), 0, length).Raising(Cues.Interrupted).Bake();

    /// <summary>Takes the blow at <paramref name="hit"/> and is back in the guard at <paramref name="end"/>.</summary>
    public Choreography Play(Choreography clip, float hit, float end) =>
        clip.Jolt(hit + SnapSeconds, Snap)
            .Then(float.Lerp(hit, end, 0.36f), Reel)
            .Then(
                float.Lerp(hit, end, 0.68f),
                Reel.Towards(Guard, 0.72f).Shift(0, -0.025f, 0).Lean(3).Nod(6).FeetOf(Reel)
            )
            .Then(end, Guard);
}

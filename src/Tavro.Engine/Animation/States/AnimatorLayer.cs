/*
 * Indexes the states by name and id, and works out in advance which objects and channels their
 * clips animate. The constructor does all the work in a fixed order: the lookups come before the
 * check that uses Find, and Targets before the track table built from it. LayerPose then relies on
 * the shared order of Targets and each track array.
 */
using Tavro.Engine.Animation.Clips;

namespace Tavro.Engine.Animation.States;

/// <summary>States of which one plays at a time, beginning with the first. A layer moves only what its clips name.</summary>
public sealed class AnimatorLayer
{
    private readonly Dictionary<string, AnimatorState> _byName;
    private readonly Dictionary<int, AnimatorState> _byId;
    private readonly Dictionary<AnimationClip, Track?[]> _tracksByClip;

    public AnimatorLayer(params IEnumerable<AnimatorState> states)
    {
        States = [.. states];
        // Two states with the same name, or below with the same id, make ToDictionary throw.
        _byName = States.ToDictionary(state => state.Name);
        _byId = States.ToDictionary(state => state.Id);
        Triggered = [.. States.Where(state => state.Trigger is not null)];
        if (States.FirstOrDefault(state => state.ReturnsTo is { } next && Find(next) is null) is { } stray)
            throw new ArgumentException($"{stray.Name} returns to {stray.ReturnsTo}, which is not on its layer.");

        var clips = States.SelectMany(state => state.Motion.Clips).Distinct().ToList();
        // One target per object name across all clips: if one clip only moves an object and
        // another only turns it, its target has both Moves and Turns set.
        Targets =
        [
            .. clips
                .SelectMany(clip => clip.Tracks)
                .GroupBy(track => track.Target)
                .Select(tracks => new Target(
                    tracks.Key,
                    Moves: tracks.Any(track => track.Positions.Length > 0),
                    Turns: tracks.Any(track => track.Rotations.Length > 0),
                    Scales: tracks.Any(track => track.Scales.Length > 0)
                )),
        ];
        // Each array has the length of Targets, with null where the clip has no track for that
        // target.
        _tracksByClip = clips.ToDictionary(
            clip => clip,
            clip =>
                Array.ConvertAll(Targets, target => clip.Tracks.FirstOrDefault(track => track.Target == target.Name))
        );
    }

    public IReadOnlyList<AnimatorState> States { get; }

    internal AnimatorState[] Triggered { get; }
    internal Target[] Targets { get; }

    public AnimatorState? Find(string name) => _byName.GetValueOrDefault(name);

    public AnimatorState? Find(int id) => _byId.GetValueOrDefault(id);

    /// <summary>The clip's track for each of the <see cref="Targets"/>.</summary>
    internal Track?[] TracksOf(AnimationClip clip) => _tracksByClip[clip];

    internal readonly record struct Target(string Name, bool Moves, bool Turns, bool Scales);
}

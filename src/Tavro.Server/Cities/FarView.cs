using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavro.Server.Cities;

/// <summary>
/// What the players of one city see of those beyond the near distance: each keeps seeing the nearest few of them,
/// chosen again every so often, and refreshed the less often the farther they stand. One thread at a time.
/// </summary>
internal sealed class FarView(CrowdOptions crowd)
{
    private readonly PriorityQueue<Citizen, float> _nearest = new();
    private readonly List<Citizen> _arrivals = [];
    private int _choices;

    /// <param name="members">Everybody in the city, of whom those placed are refreshed.</param>
    /// <param name="farWait">How many times as long as in full a bent city's refreshes wait.</param>
    public void Refresh(ReadOnlySpan<Citizen> members, double now, double farWait)
    {
        foreach (var viewer in members)
        {
            if (!viewer.IsPlaced)
                continue;
            if (now - viewer.AudienceChosenAt >= crowd.AudienceSeconds)
                ChooseAudience(viewer, members, now);
            foreach (var subject in viewer.Audience.Keys)
                RefreshSight(
                    viewer,
                    subject,
                    ref CollectionsMarshal.GetValueRefOrNullRef(viewer.Audience, subject),
                    now,
                    farWait
                );
        }
    }

    private void ChooseAudience(Citizen viewer, ReadOnlySpan<Citizen> members, double now)
    {
        viewer.AudienceChosenAt = now;
        var nearSquared = crowd.NearMetres * crowd.NearMetres;
        _nearest.Clear();
        foreach (var other in members)
        {
            if (other == viewer || !other.IsPlaced || !other.IsShown)
                continue;
            var squared = Vector3.DistanceSquared(viewer.Position, other.Position);
            if (squared <= nearSquared)
                continue;
            // Ranked by the negated distance, so that the farthest of those kept is the first to go.
            if (_nearest.Count < crowd.FarAudience)
                _nearest.Enqueue(other, -squared);
            else if (_nearest.TryPeek(out _, out var farthest) && -squared > farthest)
                _nearest.EnqueueDequeue(other, -squared);
        }

        // Those who stay are marked, those who go are dropped, and only then are the newcomers added: an audience that
        // held the old and the new at once would grow to twice its size, for every player of a crowded city.
        var choice = ++_choices;
        _arrivals.Clear();
        while (_nearest.TryDequeue(out var subject, out _))
        {
            ref var sight = ref CollectionsMarshal.GetValueRefOrNullRef(viewer.Audience, subject);
            if (Unsafe.IsNullRef(ref sight))
                _arrivals.Add(subject);
            else
                sight.Choice = choice;
        }
        foreach (var (subject, sight) in viewer.Audience)
            if (sight.Choice != choice)
                viewer.Audience.Remove(subject);
        viewer.Audience.EnsureCapacity(crowd.FarAudience);
        foreach (var subject in _arrivals)
            viewer.Audience[subject] = new FarSight
            {
                DueAt = now,
                MotionSent = long.MinValue,
                AnimationSent = long.MinValue,
                Choice = choice,
            };
    }

    private void RefreshSight(Citizen viewer, Citizen subject, ref FarSight sight, double now, double farWait)
    {
        if (now < sight.DueAt)
            return;
        var metres = Vector3.Distance(viewer.Position, subject.Position);
        // Twice the near distance apart, a refresh is due every FarSeconds; the wait grows with the distance.
        var seconds = Math.Min(crowd.LongestSeconds, crowd.FarSeconds * metres / (2 * crowd.NearMetres));
        sight.DueAt = now + seconds * farWait;
        if (metres <= crowd.NearMetres)
            return;

        lock (subject.Gate)
        {
            if (!subject.IsShown)
                return;
            if (subject.Motion.Time > sight.MotionSent)
            {
                viewer.Session.Send(subject.Motion.Bytes);
                sight.MotionSent = subject.Motion.Time;
            }
            if (metres <= crowd.AnimatedMetres && subject.Animation.Time > sight.AnimationSent)
            {
                viewer.Session.Send(subject.Animation.Bytes);
                sight.AnimationSent = subject.Animation.Time;
            }
        }
    }
}

/*
 * Ties the corners of a street ring to the match subscription. Each corner hands itself to
 * AddCorner, and from then on its event leads to RingActive, which sets and adds the subscription
 * on entry or removes it on leaving, and gives the game manager this ring's places. A static list,
 * filled in OnCreate and emptied in OnDestroy, lets a ring be found by its number.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Online.Matches;

namespace Tavro.Boxing.World.Zones;

/// <summary>A street ring. Its two corners are its children, and standing in one asks the server for a fight there.</summary>
public sealed class RingActivator : Component
{
    private static readonly List<RingActivator> AllInstances = [];

    /// <summary>The ring's number on the server, unique across cities.</summary>
    public required int RoomIndex { get; init; }

    public required SceneObject PlayerPosition0 { get; init; }
    public required SceneObject PlayerPosition1 { get; init; }

    /// <summary>The centre of the canvas, turned as the fight will be.</summary>
    public required SceneObject ParentComponentPostion { get; init; }

    public RingChangeMaterialOnTrigger? RingChangeMaterialOnTrigger { get; private set; }
    public RingChangeMaterialOnTrigger? RingChangeMaterialOnTrigger2 { get; private set; }

    /// <summary>
    /// Yields null when no listed ring has the number; among duplicates the one created first wins.
    /// </summary>
    public static RingActivator? GetByRingIndex(int index) => AllInstances.Find(ring => ring.RoomIndex == index);

    public void RingActive(StreetSubscription subscription, bool isActivated, bool isSecond)
    {
        if (!isActivated)
        {
            subscription.Remove();
            return;
        }

        // The ring and side are set first, so that they are in place when Add runs.
        subscription.SetRing(RoomIndex, isSecond);
        subscription.Add();
        // Without a game manager the subscription still stands, and only the local preparation is
        // left out.
        if (GameManager.Instance is not { } game)
            return;
        game.PrepareFight();
        game.PlayerInitPosition0 = PlayerPosition0;
        game.PlayerInitPosition1 = PlayerPosition1;
        game.ParentComponentInitPostion = ParentComponentPostion;
    }

    internal void AddCorner(RingChangeMaterialOnTrigger corner)
    {
        // Order of arrival decides the side: the first corner reports isSecond as false, the next
        // as true.
        if (RingChangeMaterialOnTrigger is null)
            (RingChangeMaterialOnTrigger = corner).RingActivated += RingActivated;
        else
            (RingChangeMaterialOnTrigger2 = corner).RingActivated += RingActivated2;
    }

    protected override void OnCreate() => AllInstances.Add(this);

    protected override void OnDestroy()
    {
        RingChangeMaterialOnTrigger?.RingActivated -= RingActivated;
        RingChangeMaterialOnTrigger2?.RingActivated -= RingActivated2;
        AllInstances.Remove(this);
    }

    private void RingActivated(StreetSubscription subscription, bool entered) =>
        RingActive(subscription, entered, isSecond: false);

    private void RingActivated2(StreetSubscription subscription, bool entered) =>
        RingActive(subscription, entered, isSecond: true);
}

/*
 * Turns the server's ring notices into figures. Receive reads a notice and passes the work to the
 * main thread, where Begin enters the fight in the shared Arenas list and starts loading one
 * figure for each fighter, and End destroys the figures and removes the entry. That entry is the
 * sign that a show is still on: a load that finishes late and the timer that limits the show both
 * look for it before they act.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.World.Zones;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Spectating;

/// <summary>Puts two figures into a street ring while other players fight there.</summary>
[WireName("_Scripts.Network.UDP.Fight.NetworkArenaServerPacketListener")]
public sealed class NetworkArenaServerPacketListener : NetworkEventPacket
{
    private const float LongestShowSeconds = MatchRules.FightSeconds + 15;

    public required NetworkArenaAnimationUpdater Updater { get; init; }

    /// <summary>The key of the figures' template.</summary>
    public required string PlayerPrefabReference { get; init; }
    public required SceneObject PlayersParent { get; init; }

    private NetworkArenaBoxers Boxers => Updater.ArenaBoxers;

    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var (started, ring) = payload.Read<RingFightNotice>();
        if (started == 0)
        {
            OnMainThread(() => End(ring));
            return;
        }

        // The order of the reads matters: the first skin belongs to fighter 0, the second to
        // fighter 1. One unknown skin drops the whole notice.
        int[] skins = [payload.Read<int>(), payload.Read<int>()];
        if (skins.All(Skins.Exists))
            OnMainThread(() => Begin(ring, skins));
    }

    private void Begin(int ringIndex, int[] skins)
    {
        if (Updater.AllRings.Find(ring => ring.RoomIndex == ringIndex) is not { } ring)
        {
            Log.Warning($"[NetworkArenaServerPacketListener] No ring with idArena: {ringIndex}");
            return;
        }
        // A repeated start notice changes nothing: the figures and the running time limit stay.
        if (Boxers.ArenaOf(ringIndex) is not null)
            return;

        // The entry must be in the list before the loads start, because CreatePlayerInArena gives
        // up when it is not there. The receiver keeps at most two fighters for a ring, so those of
        // an earlier fight would shut out the new ones.
        var arena = new ArenaBoxersData(ringIndex);
        Boxers.Arenas.Add(arena);
        Updater.ArenaAnimationReceiver.ForgetRing(ringIndex);
        // The loads run side by side and may finish in either order, so each figure carries its
        // own number.
        foreach (var (playerIndex, skin) in skins.Index())
            CreatePlayerInArena(arena, ring, skin, playerIndex).Forget();
        StartRoutine(EndAtTheLatest(arena));
    }

    // An onlooker who was cut off, or whose server was restarted, is never told of the end.
    private IEnumerable<Wait> EndAtTheLatest(ArenaBoxersData arena)
    {
        yield return Wait.RealSeconds(LongestShowSeconds);
        // Record equality also compares the Boxers lists, which are equal only if they are the
        // same list. If this fight has ended and another has begun in the same ring, the later
        // entry does not match and is left alone.
        if (Boxers.Arenas.Contains(arena))
            End(arena.ArenaIndex);
    }

    private void End(int ringIndex)
    {
        Updater.ArenaAnimationReceiver.ForgetRing(ringIndex);
        // An end for a ring without a show, such as a second notice, stops here.
        if (Boxers.ArenaOf(ringIndex) is not { } arena)
            return;
        foreach (var boxer in arena.Boxers)
            boxer.Obj.OrNull()?.Destroy();
        // This also calls off figures that are still loading, as they check for the entry after
        // the load.
        Boxers.Arenas.Remove(arena);
    }

    private async Task CreatePlayerInArena(ArenaBoxersData arena, RingActivator ring, int skin, int playerIndex)
    {
        var index = arena.ArenaIndex;
        Log.Info(
            $"[NetworkArenaServerPacketListener] CreatePlayerInArena idArena = {index} skinID = {skin} playerIndex = {playerIndex}"
        );
        try
        {
            var template = await AssetCatalogue.Current.LoadTemplate(PlayerPrefabReference);
            if (template is null)
                Log.Error("[NetworkArenaServerPacketListener] The boxer template failed to load");
            // The fight may have ended, or the city gone, during the load.
            if (template is null || IsDestroyed || !Boxers.Arenas.Contains(arena))
                return;

            var place = playerIndex == 1 ? ring.PlayerPosition1 : ring.PlayerPosition0;
            var figure = template.Instantiate(place.Position, place.Rotation, PlayersParent);
            var entity = figure.Require<PlayerEntity>();
            entity.IsTrainingDummy = true;
            entity.UpdateSelectedBody(skin);
            // From here on FigureOf finds the figure, and animations that were waiting for it can
            // be shown.
            arena.Boxers.Add(new ArenaBoxer(playerIndex, skin, figure));
            Log.Info($"Created player with skinID {skin} in arena {index}");
        }
        catch (Exception error)
        {
            // Nobody awaits this task, so a failure is reported here; the other fighter's figure
            // is made independently.
            Log.Error($"[NetworkArenaServerPacketListener] Failed to create player in arena {index}: {error.Message}");
        }
    }
}

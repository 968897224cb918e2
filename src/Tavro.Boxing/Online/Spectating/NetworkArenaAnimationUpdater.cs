/*
 * Carries received animations over to the street rings' figures. Each frame the receiver offers
 * what it holds, and TryShow finds the figure through ArenaBoxers and hands the pose to its
 * animation controller; its answer decides whether the receiver offers that animation again. The
 * list of rings is kept here too, replaced whenever a new scene is ready, for
 * NetworkArenaServerPacketListener to search.
 */
using Tavro.Boxing.Online.Fighters;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Protocol.Cities;
using static Tavro.Boxing.Online.Spectating.NetworkArenaAnimationReceiver;

namespace Tavro.Boxing.Online.Spectating;

/// <summary>Has the figures in the street rings act out what their fighters do.</summary>
public sealed class NetworkArenaAnimationUpdater : Component
{
    /// <summary>
    /// Kept so that OnUpdate does not create a new delegate each frame.
    /// </summary>
    private Func<int, int, PlayerData, bool>? _tryShow;

    public required NetworkArenaAnimationReceiver ArenaAnimationReceiver { get; init; }
    public required NetworkArenaBoxers ArenaBoxers { get; init; }
    public List<RingActivator> AllRings { get; private set; } = [];

    public void FindAllRings()
    {
        foreach (var scene in SceneManager.Loaded)
            Log.Info($"Scene: {scene.Key}");
        AllRings = Find.All<RingActivator>();
    }

    public void SimulateAnimation(int arenaIndex, int playerIndex, int animationHash)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        if (TryShow(arenaIndex, playerIndex, new PlayerData(0, new SpectatorPose(animationHash, default), now, now)))
            Log.Info(
                $"[NetworkArenaAnimationUpdater] Simulated animation applied to arena {arenaIndex}, player index {playerIndex}, hash {animationHash}"
            );
        else
            Log.Warning(
                $"[NetworkArenaAnimationUpdater] Boxer not found in arena {arenaIndex}, player index {playerIndex}"
            );
    }

    protected override void OnCreate() => WorldManager.OnNewSceneReady += FindAllRings;

    /// <summary>
    /// TryShow runs inside the receiver's lock, so slow work there would hold up the thread that
    /// stores packets.
    /// </summary>
    protected override void OnUpdate() => ArenaAnimationReceiver.OfferNewAnimations(_tryShow ??= TryShow);

    protected override void OnDestroy() => WorldManager.OnNewSceneReady -= FindAllRings;

    private bool TryShow(int ring, int playerIndex, PlayerData fighter)
    {
        // False leaves the animation marked as new, so it is offered again next frame, for
        // instance while the figure's template is still loading.
        if (ArenaBoxers.FigureOf(ring, playerIndex) is not { } figure)
            return false;
        var (hash, stance) = fighter.Pose;
        if (figure.GetInChildren<UDPPacketControllerAnimation>() is { } animation)
            animation.SetAnimationValues(hash, fighter.PacketTime, stance.X, stance.Y);
        else
            Log.Warning($"[NetworkArenaAnimationUpdater] UDPPacketControllerAnimation missing on: {figure.Name}");
        // True even without a controller, or the same animation would come back and log the
        // warning every frame.
        return true;
    }
}

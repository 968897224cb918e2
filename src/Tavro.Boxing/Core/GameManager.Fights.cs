using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.World;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Core;

// Every fight starts here. All but a street fight leave the city, and so stop its connection.
public sealed partial class GameManager
{
    // The places of the street ring whose corner the player last stood in.
    public SceneObject? PlayerInitPosition0 { get; set; }
    public SceneObject? PlayerInitPosition1 { get; set; }
    public SceneObject? ParentComponentInitPostion { get; set; }

    /// <summary>The ring's first corner is its red one.</summary>
    private static Corner StreetCorner => StreetSubscription.Instance is { IsSecond: true } ? Corner.Blue : Corner.Red;

    /// <summary>Does the heavy work ahead, for a street fight has no loading screen to hide it behind.</summary>
    public void PrepareFight()
    {
        if (ServiceRegistry.GetAssetReferenceByName(nameof(FightSystemManager)) is { } key)
            AssetCatalogue.Current.LoadTemplate(key).Forget();
    }

    public void ActivateFight()
    {
        ReportFight("RingFight");
        var ring = ParentComponentInitPostion ?? throw new InvalidOperationException("No ring has been entered.");
        ActivateFightInternal(FightMode.Street, false, 0, ring.Position, ring.Rotation.EulerAngles, null).Forget();
    }

    /// <summary>The fight takes place in the arena, wherever the ring that started it stands.</summary>
    public void ActivateFightAI() => FightInArena(FightMode.Bot, shouldPlayIntro: false);

    public void ActivateRankedFight(int matchId, OponentStatsData? oponentStatsData)
    {
        ReportFight("RatingFight");
        FightInArena(FightMode.Ranked, shouldPlayIntro: true, matchId, oponentStatsData);
    }

    public void ActivateQuickFight(int matchId)
    {
        ReportFight("QuickFight");
        FightInArena(FightMode.Quick, shouldPlayIntro: false, matchId);
    }

    public void ActivateQuickBotFight()
    {
        ReportFight("BotFight");
        FightInArena(FightMode.Bot, shouldPlayIntro: true);
    }

    public async Task ActivateFightInternal(
        FightMode fightMode,
        bool shouldPlayIntro,
        int matchId,
        Vector3 position,
        Vector3 rotation,
        OponentStatsData? oponentStatsData
    )
    {
        Log.Info($"[GameManager] ActivateFightInternal: fightMode={fightMode}");
        DeInitInterface();

        var fight = await DIContainer.GetService<FightSystemManager>();
        if (DIContainer.TryGetService<FightSystemManager>() != fight)
        {
            // It was abandoned while it was being prepared.
            fight.Object.Destroy();
            return;
        }

        fight.FightMode = fightMode;
        fight.IsMultiplayerMode = fightMode != FightMode.Bot;
        fight.ShouldLoadArena = fightMode != FightMode.Street;
        fight.ShouldPlayIntro = shouldPlayIntro;
        fight.PlayerCorner = fightMode == FightMode.Street ? StreetCorner : null;
        fight.IsMobilePlatform = Device.Current.IsMobile;
        fight.MatchId = matchId;
        fight.Object.SetPlacement(position, Quaternion.Euler(rotation));
        fight.OponentStatsData.Value = oponentStatsData;
        fight.Init();
    }

    /// <summary>A fight can begin while the server is still answering a sign-out.</summary>
    private static void AbandonFight()
    {
        NetworkPacket.FightMatch = -1;
        FightSystemManager.Instance?.Deinit();
        DIContainer.Deinitialize<FightSystemManager>();
    }

    private static void ReportFight(string fightType)
    {
        try
        {
            Analytics.ReportEvent("New Fight", $$"""{"fight_type":"{{fightType}}"}""");
        }
        catch (Exception exception)
        {
            Log.Error($"[GameManager] Analytics Error: {exception}");
            throw;
        }
    }

    private void FightInArena(FightMode mode, bool shouldPlayIntro, int matchId = 0, OponentStatsData? opponent = null)
    {
        // The first fight takes a moment to prepare, in which the player could walk on to another mark.
        _loaderService?.EnableLoading(WorldIndex.Arena);
        _multiplayerService?.StopWorld();
        ActivateFightInternal(mode, shouldPlayIntro, matchId, Vector3.Zero, Vector3.Zero, opponent).Forget();
    }
}

using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Flow;

/// <summary>Puts the two boxers that suit the platform and the mode on their marks, and sets them against each other.</summary>
public sealed class FighterSpawner(
    FighterPrefabConfig prefabConfig,
    Template fightersRootPrefab,
    bool isMultiplayer,
    FightMode fightMode,
    bool isMobile
) : IFighterSpawner
{
    public SceneObject? Player { get; private set; }
    public SceneObject? Enemy { get; private set; }
    public SceneObject? FightersRoot { get; private set; }

    private Template PlayerTemplate =>
        (isMobile, isMultiplayer) switch
        {
            (true, true) => prefabConfig.PlayerMobileOnline,
            (true, false) => prefabConfig.PlayerMobileLocal,
            (false, true) => prefabConfig.PlayerDesktopOnline,
            (false, false) => prefabConfig.PlayerDesktopLocal,
        };

    private Template EnemyTemplate =>
        fightMode == FightMode.Bot ? prefabConfig.EnemyAI
        : isMultiplayer ? prefabConfig.EnemyOnline
        : prefabConfig.EnemyLocal;

    public void Spawn(Vector3 playerPos, Quaternion playerRot, Vector3 opponentPos, Quaternion opponentRot)
    {
        if (FightersRoot is not null)
        {
            Log.Warning("[FighterSpawner] Spawn already called. Ignoring.");
            return;
        }

        FightersRoot = fightersRootPrefab.Instantiate((playerPos + opponentPos) / 2, Quaternion.Identity);
        Player = PlayerTemplate.Instantiate(playerPos, playerRot, FightersRoot);

        // The idle opponent also walks in during the intro, so only here does he get his tag.
        Enemy = EnemyTemplate.Instantiate(opponentPos, opponentRot, FightersRoot).Tagged(FightTags.Opponent);

        var player = Player.Require<PlayerEntity>();
        (player.TargetOpponent, player.FightMode, player.WearsOwnGear) = (Enemy, fightMode, true);
        Enemy.Require<PlayerEntity>().TargetOpponent = Player;
    }
}

using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Effects;
using Tavro.Boxing.Online.Avatars;
using Tavro.Engine.Animation;

namespace Tavro.Boxing.Fight.Fighters;

// Which boxer of the roster he is: one index picks the body and the statistics.
public sealed partial class PlayerEntity
{
    public required IReadOnlyList<SelectedPlayerFighter> Fighters { get; init; }
    public required PlayerStatsResource? PlayerBaseStats { get; init; }
    public required SceneObject BodyParent { get; init; }
    public NetworkSkin? NetworkSkin => Object.Get<NetworkSkin>();

    /// <summary>His own clone of the statistics; a figure that was never initialised has none.</summary>
    public PlayerStatsData? PlayerCurrentStats { get; private set; }

    public SceneObject? CurrentBody
    {
        get => field.OrNull();
        set;
    }

    public int SelectedBody { get; set; }

    /// <summary>Whether he is the local player's own boxer in a fight, whose maximum health his worn gear raises.</summary>
    public bool WearsOwnGear { get; set; }

    /// <summary>The boxer whom the local player fights as: the quick-fight pick where there is one, else his own.</summary>
    public static int LocalBoxer(FightMode mode) =>
        mode is FightMode.Quick or FightMode.Bot && QuickFightProperties.ChosenChampionID >= 0
            ? QuickFightProperties.ChosenChampionID
            : PlayerProperties.CharacterID;

    public void Init()
    {
        var keepsOwnBody = IsBotControlled && FightMode is not (FightMode.Quick or FightMode.Bot);
        var id = keepsOwnBody ? SelectedBody : LocalBoxer(FightMode);
        UpdateSelectedBody(id);
        SelectedBody = id;
        InitStats(id);
        InitCharacter();
    }

    public void UpdateSelectedBody(int skinID)
    {
        if (Fighters.ElementAtOrDefault(skinID) is not { } fighter)
        {
            Log.Error($"Invalid skinID: {skinID}");
            return;
        }

        CurrentBody?.SetActive(false);
        CurrentBody?.Destroy();
        var body = CurrentBody = fighter.PlayerBodyPrefab.Instantiate(BodyParent);
        body.SiblingIndex = 0;

        if (body.GetInChildren<Animator>() is { } animator)
        {
            animator.Rebind();
            animator.Advance(0);
        }
        else
        {
            Log.Warning("[PlayerEntity] Animator not found in new body");
        }

        if (IsTrainingDummy)
            body.GetInChildren<PlayerAnimatorEventReceiver>()?.IsDummy = true;
        InitCharacter();
    }

    public void InitStats(int statID)
    {
        if (PlayerBaseStats is null)
        {
            Log.Warning("PlayerBaseStats or its StatsData is null");
            return;
        }
        if (Fighters.ElementAtOrDefault(statID) is not { } fighter)
        {
            Log.Error($"Invalid statID: {statID}");
            return;
        }

        var stats = PlayerCurrentStats = fighter.PlayerStats.StatsData.Clone();
        if (WearsOwnGear)
            stats.MaxHealth *= PlayerProperties.HealthFactor;
        Health.CurrentHealth = Health.MaxHealth = stats.MaxHealth;
        Stamina.CurrentStamina = Stamina.MaxStamina = stats.MaxStamina;
        KnockdownRate.CurrentKnockdownRate = KnockdownRate.MaxKnockdownRate = stats.MaxKnockdown;
        KnockdownRate.RegenRate = stats.KnockdownRegenerationRate;
    }

    /// <summary>Introduces the body now shown to the rest of the fighter.</summary>
    public void InitCharacter()
    {
        Object.GetInChildren<PlayerAnimatorEventReceiver>()?.CombatSystem = CombatSystem;
        AnimationHandler.InitFighter();
        Object.GetInChildren<PlayerAnimationController>()?.InitFighter();
        Object.GetInChildren<PlayerAnimationInfo>()?.InitFighter();
        Object.GetInChildren<PlayerFightParticles>()?.InitFighter();
    }
}

/*
 * Describes a fighter as a small immutable record and builds his scene tree from it. Control
 * decides most of the differences: which combat system, block system and input he gets, how fast
 * his stamina returns, and whether he has camera work. Build makes the "Logic" node first, then
 * the fighter around it, and last a PlayerEntity that refers to the parts collected on the way.
 * Each call makes a new tree, so one recipe can serve many fighters.
 */
using Tavro.Boxing.Content.Screens.Fight;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Skills;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Templates.Fighters;

/// <summary>
/// The one tree that every fighter has, and what sets his kind apart. A variant is a recipe changed with <c>with</c>,
/// or a built tree with more put on it.
/// </summary>
public sealed record FighterRecipe(string Name)
{
    public static readonly FighterRecipe DesktopPlayer = new("Player")
    {
        Tag = FightTags.PlayerFighter,
        Control = FighterControl.Desktop,
    };

    /// <summary>
    /// Only the control differs; name and tag are copied, so code that looks for the player finds
    /// either kind.
    /// </summary>
    public static readonly FighterRecipe PhonePlayer = DesktopPlayer with { Control = FighterControl.Phone };

    /// <summary>The player's boxer, only for show.</summary>
    public static readonly FighterRecipe Figure = new("Figure");

    public string? Tag { get; init; }
    /// <summary>
    /// Left unset it is None, as for Figure and a plain Opponent.
    /// </summary>
    public FighterControl Control { get; init; }

    /// <summary>The champion whom he is from the start. With none, he gets the local player's boxer at his <c>Init</c>.</summary>
    public int? Boxer { get; init; }

    /// <summary>Whether he is the copy of another player's boxer.</summary>
    public bool IsNetworkOpponent { get; init; }

    /// <summary>Without them he gains no charge, and has no buttons to spend it with.</summary>
    public bool HasSupers { get; init; } = true;

    /// <summary>
    /// Boxer is an index into this list, so a replacement must keep the champions' order.
    /// </summary>
    public IReadOnlyList<SelectedPlayerFighter> Roster { get; init; } = FighterBodies.Roster;

    /// <summary>
    /// Stands for the local player's own boxer. It turns on the camera work, puts the words in the
    /// player's place and marks the animation info and entity as his.
    /// </summary>
    private bool IsPlayers => Control is FighterControl.Desktop or FighterControl.Phone;

    /// <summary>An opponent who stands still.</summary>
    public static FighterRecipe Opponent(int boxer) => new("Opponent") { Tag = FightTags.Opponent, Boxer = boxer };

    /// <summary>
    /// Starting from Opponent keeps the tag and the boxer, so FightKit may still put him in his
    /// spare outfit.
    /// </summary>
    public static FighterRecipe Computer(int boxer) => Opponent(boxer) with { Control = FighterControl.Computer };

    public SceneObject Build()
    {
        // The pattern tests for null only, so champion 0 counts as chosen. Without a boxer the
        // body stays null here, and an id outside the roster throws.
        var body = Boxer is { } id ? Roster[id].PlayerBodyPrefab() : null;
        // Arguments run from left to right, so BuffManager has to come before the executor that
        // receives it.
        var logic = Node(
            "Logic",
            Combat().As(out var combat),
            new PlayerMovementSystem { DodgeCooldown = FightTuning.DodgeSeconds }.As(out var movement),
            new BuffManager().As(out var buffs),
            new SpecialSkillExecutor { BuffManager = buffs },
            FighterMotion.Handler().As(out var animation),
            FighterMotion.Controller(),
            new PlayerAnimationInfo { IsMine = IsPlayers },
            FighterSounds.Controller()
        );
        // Controls needs the movement system from the node above, so it is added once that exists.
        // Fighters who are not the player's get no camera parts at all.
        logic.With(Controls(movement)).With(IsPlayers ? FighterEffects.CameraWork() : []);

        // PlayerEntity stands last because its initialiser reads the variables that the earlier
        // parts fill through As. A new part that the entity refers to must go above it. SuperPunch
        // is present even without supers, only with no points to gain, since the entity needs one.
        var fighter = Node(
            Name,
            new Health().As(out var health),
            Stamina().As(out var stamina),
            new KnockdownRate().As(out var knockdownRate),
            (HasSupers ? new SuperPunch() : new SuperPunch { MaxPoints = 0 }).As(out var superPunch),
            new PlayerBlock().As(out var block),
            new PlayerDodge().As(out var dodge),
            Damage().As(out var damage),
            new PlayerStunSystem(),
            new PlayerStatesHandler().As(out var states),
            new PlayerKnockdownCounter { IsAI = Control == FighterControl.Computer }.As(out var counter),
            new PlayerLookAt(),
            new AudioSource(),
            FighterSounds.Handler().As(out var audio),
            Node("BodyParent", body).As(out var bodyParent),
            Node("Systems", logic, FighterEffects.Impacts(), FighterEffects.Words(IsPlayers)),
            new PlayerEntity
            {
                AnimationHandler = animation,
                AudioHandler = audio,
                StatesHandler = states,
                CombatSystem = combat,
                Health = health,
                Stamina = stamina,
                KnockdownRate = knockdownRate,
                SuperPunch = superPunch,
                PlayerBlock = block,
                PlayerDodge = dodge,
                DamageController = damage,
                KnockdownCounter = counter,
                BodyParent = bodyParent,
                CurrentBody = body,
                Fighters = Roster,
                PlayerBaseStats = ChampionStats.All[0],
                SelectedBody = Boxer ?? 0,
                IsBotControlled = Boxer is not null,
                IsControlledByPlayer = IsPlayers,
            }
        );
        // The tag must be set before the fighter starts, because FightKit reads it in OnStart to
        // decide whether he may change.
        fighter.Tag = Tag;
        return fighter;
    }

    /// <summary>
    /// Only the computer recovers at its own rate; the tiredness settings are the same for all.
    /// </summary>
    private Stamina Stamina() =>
        new()
        {
            StaminaRecoveryRate =
                Control == FighterControl.Computer ? ComputerTuning.StaminaRecovery : FightTuning.StaminaRecovery,
            TiredStartPercent = FightTuning.TiredPercent,
            TiredAnimationSpeed = FightTuning.TiredAnimationSpeed,
        };

    private PlayerDamageController Damage() =>
        new() { SuperPunchIncreasePoint = FightTuning.ChargePerHitTaken, IsNetworkOpponent = IsNetworkOpponent };

    /// <summary>
    /// Desktop and phone players can queue attacks, while the computer and uncontrolled fighters
    /// get the base system with no queue limit set. Attacks and the tired cooldown are the same in
    /// every case.
    /// </summary>
    private PlayerCombatSystem Combat()
    {
        var (attacks, tired, queued) = (
            AttackTuning.Attacks,
            FightTuning.TiredCooldownFactor,
            FightTuning.QueuedAttacks
        );
        return Control switch
        {
            FighterControl.Desktop => new PlayerCombatSystem_PC
            {
                Attacks = attacks,
                TiredCooldownMultiply = tired,
                MaxQueuedAttacks = queued,
            },
            FighterControl.Phone => new PlayerCombatSystem_Mobile
            {
                Attacks = attacks,
                TiredCooldownMultiply = tired,
                MaxQueuedAttacks = queued,
            },
            _ => new PlayerCombatSystem { Attacks = attacks, TiredCooldownMultiply = tired },
        };
    }

    /// <summary>
    /// Each Build call hands back its parts through out variables, so it must come first in its
    /// list; those parts are then listed themselves to join the node. A fighter with no control
    /// still gets a block system. On the phone, HasSupers also decides whether the super buttons
    /// are made.
    /// </summary>
    private Part[] Controls(PlayerMovementSystem movement) =>
        Control switch
        {
            FighterControl.Desktop =>
            [
                AimOverlay.Build(out var aim),
                aim,
                new PlayerBlockSystem_PC { PlayerAimIndicator = aim }.As(out var guard),
                new PlayerInputPC
                {
                    PlayerMovementSystem = movement,
                    PlayerBlockSystem = guard,
                    Keys = FightTuning.Keys,
                },
            ],
            FighterControl.Phone => [FightTouchControls.Build(out var guard, out var input, HasSupers), guard, input],
            FighterControl.Computer => [new AiPlayerBlockSystem(), ComputerTuning.Mind()],
            _ => [new PlayerBlockSystem()],
        };
}

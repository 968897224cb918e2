/*
 * Builds a fight for the tests that derive from it and gives them shorthands for its boxers,
 * events, keys and animation states. SetUp spawns and initialises the manager, and StartFight goes
 * on from there into the gameplay phase. Manager is null, and Red and Blue can't be read, until
 * one of the two has run.
 */
using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Tests.Fight;

/// <summary>A fight from the game's own templates, against a computer boxer whose mind is switched off.</summary>
public abstract class RingTest : EngineTest
{
    /// <summary>Real seconds after which empty health brings a boxer down.</summary>
    protected const float KnockdownGuard = 5.1f;

    protected static AttackSet Attacks => AttackTuning.Attacks;
    protected static InputState Input => InputState.Current;

    protected FightSystemManager Manager { get; private set; } = null!;
    protected PlayerEntity Red => Manager.PlayerEntity!;
    protected PlayerEntity Blue => Manager.EnemyEntity!;

    public override void Dispose()
    {
        // The container is static, so what SetUp registered would otherwise outlive the test.
        DIContainer.DeinitializeAll();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Counts only from this call on, so call it before the action. The function returned reads the
    /// running count.
    /// </summary>
    protected static Func<int> Count(AdvancedEvent source)
    {
        var calls = 0;
        source.Event += () => calls++;
        return () => calls;
    }

    protected static string StateOf(PlayerEntity boxer) => boxer.AnimationHandler.Animator!.GetCurrentState().Name;

    /// <param name="playerCorner">The street ring's corner that the player took, if any.</param>
    protected void SetUp(
        Func<FighterPrefabConfig, FighterPrefabConfig>? recast = null,
        OponentStatsData? card = null,
        Corner? playerCorner = null
    )
    {
        // The mindless computer is already in the cast that recast receives, so recast can replace
        // it too.
        var cast = FightService.Casting(opponent: 2) with { EnemyAI = MindlessComputer };
        Manager = FightService.Build(recast?.Invoke(cast) ?? cast).Spawn().Require<FightSystemManager>();
        DIContainer.Register(() => Task.FromResult(Manager));
        // Mode, card and corner go in before Init, so that they are in place when it runs.
        Manager.FightMode = FightMode.Bot;
        Manager.OponentStatsData.Value = card;
        Manager.PlayerCorner = playerCorner;
        Manager.Init();
    }

    protected void StartFight(
        Func<FighterPrefabConfig, FighterPrefabConfig>? recast = null,
        Corner? playerCorner = null
    )
    {
        SetUp(recast, playerCorner: playerCorner);
        // Waits out the guard time, so that a knockdown at the very start of a test counts.
        RunSeconds(KnockdownGuard);
        Manager.EnterGameplayPhase();
        RunFrames(2);
    }

    protected void Press(params Key[] keys)
    {
        // The keys stay down while frames run. Their release shows only in the frames that the
        // caller runs next.
        Array.ForEach(keys, key => Input.ReportKey(key, isDown: true));
        RunFrames();
        Array.ForEach(keys, key => Input.ReportKey(key, isDown: false));
    }

    private static SceneObject MindlessComputer()
    {
        // The number matches the opponent cast in SetUp. Only the AI controller is off, so the
        // boxer can still be hit, fall and get up.
        var boxer = FighterRecipe.Computer(2).Build();
        boxer.Require<AI_CombatController>().Enabled = false;
        return boxer;
    }
}

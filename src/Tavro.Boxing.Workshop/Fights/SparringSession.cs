using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>Readies the two boxers of the sparring scene, keeps the supers charged, and swaps the view on Tab.</summary>
public sealed class SparringSession : Component
{
    /// <summary>On the walkway, where another pair warms up.</summary>
    private static readonly Vector3 WarmUpPlace = new(0, 0, 7);

    public required PlayerEntity Player { get; init; }
    public required PlayerEntity Partner { get; init; }
    public required SceneObject ReverseView { get; init; }
    public required PlayerAnimationInfoUI Readout { get; init; }
    public required FightViewService Views { get; init; }

    protected override void OnStart()
    {
        Player.Init();
        Partner.Init();
        Player.IsNoDamageble = Partner.IsNoDamageble = true;
        Readout.Animator = Player.AnimationHandler.Animator;
        Views.CreateFightView(WarmUpPlace);
    }

    protected override void OnUpdate()
    {
        // Super attacks hurt even a boxer who takes no damage, and there is no referee to get him up.
        Partner.Health.CurrentHealth = Partner.Health.MaxHealth;
        Partner.KnockdownRate.CurrentKnockdownRate = Partner.KnockdownRate.MaxKnockdownRate;
        Player.SuperPunch.CurrentPoints = Player.SuperPunch.MaxPoints;
        if (InputState.Current.WasPressed(Key.Tab))
            ReverseView.SetActive(!ReverseView.ActiveSelf);
    }
}

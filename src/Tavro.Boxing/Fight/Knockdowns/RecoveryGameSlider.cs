namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>The meter of a fight's get-up game, which it finds by its tag.</summary>
public sealed class RecoveryGameSlider : TapGameSlider
{
    protected override void OnStart() => Game = Find.ByTag(FightTags.TapRecoveryGame)?.Get<TapRecoveryGame>();
}

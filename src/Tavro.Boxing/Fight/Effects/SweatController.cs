namespace Tavro.Boxing.Fight.Effects;

/// <summary>Sweat that builds up with every attack.</summary>
public sealed class SweatController() : SkinEffect("_SWEAT_PARAMETER")
{
    protected override AdvancedEvent Cause => Player.CombatSystem.OnEndAttack;

    public void SetSweat(float value) => Set(value);

    public void AddSweat(float value) => Add(value);
}

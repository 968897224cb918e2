namespace Tavro.Boxing.Fight.Effects;

/// <summary>Bruises that darken with every change of health.</summary>
public sealed class BruisesController() : SkinEffect("_BRUISES_FACTOR")
{
    protected override AdvancedEvent Cause => Player.Health.ChangeEvent;

    public void SetBruises(float value) => Set(value);

    public void AddBruises(float value) => Add(value);
}

using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>Eases the slider on its object after the progress of the get-up game.</summary>
public sealed class RecoveryGameSlider : Component
{
    private TapRecoveryGame? _game;

    public float SlideSpeed { get; init; } = 5;

    private Slider Slider => field ??= Object.Require<Slider>();

    protected override void OnStart() => _game = Find.ByTag(FightTags.TapRecoveryGame)?.Get<TapRecoveryGame>();

    protected override void OnUpdate()
    {
        if (_game.Exists())
            Slider.Value = Scalar.Lerp(Slider.Value, _game.Progress, SlideSpeed * Time.Delta);
    }
}

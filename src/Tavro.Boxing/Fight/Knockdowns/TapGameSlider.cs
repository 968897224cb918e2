using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>Eases the slider on its object after the progress of a tap game.</summary>
public abstract class TapGameSlider : Component
{
    public float SlideSpeed { get; init; } = 5;
    public TapGame? Game { get; set; }
    public Slider Slider => field ??= Object.Require<Slider>();

    protected override void OnUpdate()
    {
        if (Game.Exists())
            Slider.Value = Scalar.Lerp(Slider.Value, Game.Progress, SlideSpeed * Time.Delta);
    }
}

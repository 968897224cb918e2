using Tavro.Engine.Input;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Controls;

/// <summary>Another style of aim, with a button that orbits the pointer's centre.</summary>
public sealed class PlayerAimIndicatorBlob : AimPointer
{
    private Vector2 _initialButtonPosition;

    public float ButtonRadius { get; init; } = 100;
    public required Element Button { get; init; }

    // A captured pointer never meets the edge of the screen, so it needs no wrapping round.
    protected override void OnStart()
    {
        InputState.Current.CapturePointer(true);
        _initialButtonPosition = Button.Position;
    }

    protected override void OnUpdate()
    {
        Follow(InputState.Current.MouseDelta);
        var (sin, cos) = MathF.SinCos(CurrentAngle * Scalar.DegreesToRadians);
        Button.Position = _initialButtonPosition + ButtonRadius * new Vector2(cos, sin);
    }
}

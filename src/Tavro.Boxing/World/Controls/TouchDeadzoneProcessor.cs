using Tavro.Engine.Devices;
using Tavro.Engine.Input;

namespace Tavro.Boxing.World.Controls;

/// <summary>Zeroes touch values that are small against the screen's width.</summary>
public sealed class TouchDeadzoneProcessor : IInputProcessor
{
    /// <summary>As a fraction of the screen's width.</summary>
    public float MinDeadzone { get; init; } = 0.2f;

    public float Process(float value) => MathF.Abs(value) < MinDeadzone * Device.Current.ScreenSize.X ? 0 : value;
}

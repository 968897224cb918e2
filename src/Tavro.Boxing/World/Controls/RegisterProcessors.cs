using Tavro.Engine.Input;

namespace Tavro.Boxing.World.Controls;

/// <summary>Makes the game's value processors known to input actions by name.</summary>
public static class RegisterProcessors
{
    public static void Initialize() => InputState.Current.RegisterProcessor<TouchDeadzoneProcessor>();
}

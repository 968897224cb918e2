using Tavro.Boxing.Tutorial;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>Starts the tutorial's get-up game, which no lesson does, at the press of a key.</summary>
public sealed class TapGameTrigger : Component
{
    public required Key Key { get; init; }

    protected override void OnUpdate()
    {
        if (InputState.Current.WasPressed(Key))
            Object.GetInParents<FightTutorialSystemManager>()?.StartTapGameEvent.Call();
    }
}

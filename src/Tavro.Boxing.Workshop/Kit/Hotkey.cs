using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Kit;

/// <summary>Does something at the press of a key.</summary>
public sealed class Hotkey(Key key, Action action) : Component
{
    protected override void OnUpdate()
    {
        if (InputState.Current is { IsTyping: false } input && input.WasPressed(key))
            action();
    }
}

namespace Tavro.Engine.Input;

/// <summary>A set of input actions, live while the component runs.</summary>
public sealed class PlayerInput(params InputAction[] actions) : Component
{
    private readonly bool[] _arePerformed = new bool[actions.Length];

    public InputAction this[string name] => actions.First(action => action.Name == name);

    // All are read before any is announced, so that a listener finds the others up to date.
    protected internal override void OnUpdate()
    {
        for (var i = 0; i < actions.Length; i++)
            _arePerformed[i] = actions[i].Read(InputState.Current);
        for (var i = 0; i < actions.Length; i++)
            if (_arePerformed[i])
                actions[i].Perform();
    }
}

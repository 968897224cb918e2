namespace Tavro.Engine.Input;

/// <summary>Something the player does, by name, and the input that it is bound to. A button reads as X = 1.</summary>
public sealed class InputAction(string name, Func<InputState, Vector2> binding, params string[] processorNames)
{
    private IInputProcessor[]? _processors;

    public InputAction(string name, Func<InputState, bool> isPressed)
        : this(name, input => isPressed(input) ? Vector2.UnitX : Vector2.Zero) { }

    /// <summary>Raised when the value has changed to anything but zero.</summary>
    public event Action<InputAction>? Performed;

    public string Name => name;
    public Vector2 Value { get; private set; }

    /// <summary>Reads the binding, and tells whether the action was performed.</summary>
    internal bool Read(InputState input)
    {
        _processors ??= Create(input, processorNames);
        var value = binding(input);
        foreach (var processor in _processors)
            value = new Vector2(processor.Process(value.X), processor.Process(value.Y));
        var isPerformed = value != Value && value != Vector2.Zero;
        Value = value;
        return isPerformed;
    }

    internal void Perform() => Performed?.Invoke(this);

    private static IInputProcessor[] Create(InputState input, string[] names) =>
        [.. names.Select(processor => input.Processors[processor]())];
}

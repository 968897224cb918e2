namespace Tavro.Engine.Input;

/// <summary>What a text field hears: typed text, or a key (repeats included) with the modifiers held at the time.</summary>
public readonly record struct Keystroke(string? Text, Key Key = Key.None, bool Shift = false, bool Control = false);

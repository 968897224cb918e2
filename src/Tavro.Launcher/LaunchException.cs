namespace Tavro.Launcher;

/// <summary>A reason not to start, which the user can mend, in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);

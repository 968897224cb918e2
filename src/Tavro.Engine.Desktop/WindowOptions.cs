namespace Tavro.Engine.Desktop;

/// <param name="Offscreen">Draws with no display, reads no input and plays no sound.</param>
public sealed record WindowOptions(string Title, int Width, int Height, bool Offscreen = false);

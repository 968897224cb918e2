namespace Tavro.Engine.Loading;

/// <summary>
/// Marks a loading screen. While it covers the window, the host gets ready to draw what is behind it, which would
/// otherwise stall the first frame that shows each thing.
/// </summary>
public sealed class Curtain : Component;

namespace Tavro.Boxing.Content.Sounds.Synthesis;

/// <summary>A sound as a function of seconds. It may keep state, so it is asked once for each sample, in order.</summary>
internal delegate float Signal(float time);

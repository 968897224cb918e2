namespace Tavro.Engine.Audio;

/// <summary>A sound: mono samples from -1 to 1 at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;
    public float[] Samples { get; } = samples;

    /// <summary>In seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;
}

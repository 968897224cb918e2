namespace Tavro.Engine.Audio;

/// <summary>Adds up everything that is playing. The host pulls the mix, on any thread, with <see cref="Mix"/>.</summary>
public sealed class AudioMixer
{
    private const int Channels = 48;

    /// <summary>Above this level the mix is bent smoothly towards full scale, so that it never clips.</summary>
    private const float Knee = 0.7f;

    private const float Ceiling = 0.98f;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, Channels).Select(_ => new Voice())];
    private readonly Lock _lock = new();
    private bool _isHeard;

    public static AudioMixer Current => GameLoop.Current.Audio;

    /// <summary>Multiplies the pitch and speed of every sound.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>What can be heard now.</summary>
    public AudioClip[] PlayingClips()
    {
        lock (_lock)
            return [.. _voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip!)];
    }

    /// <summary>Fills a buffer with the next left and right samples in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            _isHeard = true;
            foreach (var voice in _voices)
                voice.AddTo(stereo, Pitch);
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    /// <summary>A sound that finds every channel taken is not played.</summary>
    internal void Play(AudioSource source, AudioClip clip, Vector2 gain, bool followsSource)
    {
        if (clip.Samples.Length == 0)
            return;
        lock (_lock)
            Array.Find(_voices, static voice => voice.Clip is null)?.Start(source, clip, gain, followsSource);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                if (voice.Source == source && (oneShotsToo || voice.FollowsSource))
                    voice.Stop();
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
            return Array.Exists(_voices, voice => voice.Source == source && voice.IsPlaying);
    }

    internal void Update(float realSeconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice is { FollowsSource: true, Source: { IsDestroyed: false } source })
                    (voice.Gain, voice.Pitch) = (source.SpeakerGains, source.Pitch);

                // With no sound card, sounds still take their time and end.
                if (!_isHeard)
                    voice.Skip(realSeconds, Pitch);
            }
        }
    }

    private static float Limit(float sample)
    {
        const float room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}

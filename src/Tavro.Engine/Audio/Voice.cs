namespace Tavro.Engine.Audio;

/// <summary>One of the mixer's channels, and the clip that it is playing.</summary>
internal sealed class Voice
{
    /// <summary>The most that a gain changes in one sample. Ramping over a few milliseconds avoids clicks.</summary>
    private const float GainStep = 1 / 200f;

    private Vector2 _gain;
    private bool _isStopping;

    public AudioClip? Clip { get; private set; }
    public AudioSource? Source { get; private set; }

    /// <summary>In samples from the start of the clip.</summary>
    public double Position { get; private set; }

    public float Pitch { get; set; }
    public bool Loops { get; private set; }

    /// <summary>The gains of the left and right speakers.</summary>
    public Vector2 Gain { get; set; }

    /// <summary>Whether this is the source's own clip, which follows its volume and pitch, and not a one-shot.</summary>
    public bool FollowsSource { get; private set; }

    public bool IsPlaying => Clip is not null && !_isStopping;

    public void Start(AudioSource source, AudioClip clip, Vector2 gain, bool followsSource)
    {
        (Source, Clip, Gain, Pitch, FollowsSource) = (source, clip, gain, source.Pitch, followsSource);
        Loops = followsSource && source.Loop;
        Position = followsSource ? Math.Clamp(source.StartTime, 0, clip.Length) * AudioClip.SampleRate : 0;
        _gain = Position > 0 ? Vector2.Zero : gain;
        _isStopping = false;
    }

    public void Stop() => _isStopping = true;

    /// <summary>Moves on without making a sound.</summary>
    public void Skip(float seconds, float mixerPitch)
    {
        if (_isStopping)
            End();
        else if (Clip is not null)
            Advance(seconds * AudioClip.SampleRate * Pitch * mixerPitch, Clip.Samples.Length);
    }

    public void AddTo(Span<float> stereo, float mixerPitch)
    {
        var target = _isStopping ? Vector2.Zero : Gain;
        for (var i = 0; i + 1 < stereo.Length && Clip is { Samples: var samples }; i += 2)
        {
            var index = (int)Position % samples.Length;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : Loops ? samples[0]
                : 0;
            var sample = float.Lerp(samples[index], next, (float)(Position % 1));
            _gain += Vector2.Clamp(target - _gain, new Vector2(-GainStep), new Vector2(GainStep));
            stereo[i] += sample * _gain.X;
            stereo[i + 1] += sample * _gain.Y;
            Advance(Pitch * mixerPitch, samples.Length);
        }
        if (_isStopping && _gain == Vector2.Zero)
            End();
    }

    private void Advance(double samples, int length)
    {
        Position += Math.Max(samples, 0);
        if (Position < length)
            return;
        if (Loops)
            Position %= length;
        else
            End();
    }

    private void End() => (Clip, Source) = (null, null);
}

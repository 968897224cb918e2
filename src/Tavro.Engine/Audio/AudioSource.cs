using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Engine.Audio;

/// <summary>Plays a clip of its own, and one-shots on top of it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Within this many metres of the camera a placed sound is at full volume.</summary>
    private const float FullVolumeDistance = 4;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }

    /// <summary>The second of the clip at which <see cref="Play"/> begins.</summary>
    public float StartTime { get; set; }

    /// <summary>From 0, the same everywhere, to 1, heard from its place by the main camera.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => AudioMixer.Current.IsPlaying(this);

    internal Vector2 SpeakerGains
    {
        get
        {
            if (SpatialBlend <= 0 || Camera.Main?.Object is not { } listener)
                return new Vector2(Volume);

            var offset = Object.Position - listener.Position;
            var pan = Vector3.Dot(offset.Normalized, listener.Right) / 2;
            var placed = Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
            var falloff = FullVolumeDistance / MathF.Max(offset.Length(), FullVolumeDistance);
            return Volume * Vector2.Lerp(Vector2.One, placed * falloff, SpatialBlend);
        }
    }

    /// <summary>Starts <see cref="Clip"/>, over again if it is playing.</summary>
    public void Play()
    {
        AudioMixer.Current.Stop(this, oneShotsToo: false);
        if (Clip is not null && Object.IsActive)
            AudioMixer.Current.Play(this, Clip, SpeakerGains, followsSource: true);
    }

    /// <summary>Plays a clip once, at the volume and pitch that the source has now.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (Object.IsActive)
            AudioMixer.Current.Play(this, clip, SpeakerGains * volumeScale, followsSource: false);
    }

    public void Stop() => AudioMixer.Current.Stop(this, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}

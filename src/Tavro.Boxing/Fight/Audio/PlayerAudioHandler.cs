/*
 * Plays clips as one-shots on a single AudioSource. PlaySound draws a new pitch and volume before
 * each clip. Footsteps arrive through LegAnimatorStepEvent, which turns the power of the step into
 * a volume multiplier and has a random step or landing clip played.
 */
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Fight.Audio;

/// <summary>Plays a boxer's sounds, each a little different from the last, and his footsteps.</summary>
public sealed class PlayerAudioHandler : Component, IStepReceiver
{
    private const float VolumeSpread = 0.2f;
    private const float SoftestStep = 0.5f;
    private const float SoftestLanding = 0.75f;

    public AudioSource AudioSource
    {
        // Looked up on the same object at first use, unless a source was given at construction.
        get => field ??= Object.Require<AudioSource>();
        init;
    }

    public float MinPitch { get; init; } = 0.9f;
    public float MaxPitch { get; init; } = 1.1f;
    public IReadOnlyList<AudioClip> StepClips { get; init; } = [];
    public IReadOnlyList<AudioClip> LandClips { get; init; } = [];

    public void PlaySound(AudioClip? clip, float maxVolum)
    {
        if (clip is null)
        {
            Log.Warning("Audio clip is not assigned!");
            return;
        }
        AudioSource.Pitch = Dice.Range(MinPitch, MaxPitch);
        // With a maxVolum of 1 the volume falls between 0.8 and 1.
        AudioSource.Volume = Dice.Range(maxVolum - VolumeSpread, maxVolum);
        AudioSource.PlayOneShot(clip);
    }

    public void PlayStepAudio(float volumeMul) => PlayAny(StepClips, volumeMul);

    public void PlayLandAudio(float volumeMul) => PlayAny(LandClips, volumeMul);

    public void StopAllSound() => AudioSource.Stop();

    public void LegAnimatorStepEvent(
        SceneObject leg,
        float power,
        bool isRight,
        Vector3 position,
        Quaternion rotation,
        StepType type
    )
    {
        // At power 0.5 a landing or stop gets 0.875 and any other step 0.75. A step without power
        // still gets half the full multiplier.
        if (type is StepType.Landing or StepType.Stopping)
            PlayLandAudio(Scalar.Lerp(SoftestLanding, 1, power));
        else
            PlayStepAudio(Scalar.Lerp(SoftestStep, 1, power));
    }

    private void PlayAny(IReadOnlyList<AudioClip> clips, float volumeMul)
    {
        if (clips.Count > 0)
            AudioSource.PlayOneShot(Dice.Pick(clips), volumeMul);
    }
}

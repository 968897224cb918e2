/*
 * Subscribes to the fight's start in OnStart, and when it comes plays two sources together: the
 * one on its own object, loaded with RingClip, and FightStartAudio.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Fight.Audio;

/// <summary>Rings the bell when combat begins.</summary>
public sealed class FightSoundController : FightServicePart
{
    public required AudioSource FightStartAudio { get; init; }
    public AudioClip? RingClip { get; init; }

    public void PlayerRingSound()
    {
        var source = Object.Require<AudioSource>();
        source.Clip = RingClip;
        source.Play();
        FightStartAudio.Play();
    }

    protected override void OnStart() => Listen(FightManager.OnFightStart, PlayerRingSound);
}

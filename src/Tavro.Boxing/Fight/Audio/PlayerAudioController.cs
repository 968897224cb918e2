/*
 * Maps a boxer's combat, damage, dodge and knockdown events to clips. OnStart makes the
 * subscriptions, and the knockdown ones follow through Init two seconds later. Most sounds go by
 * way of PlayAny to the boxer's audio handler. Pain, fall and crowd sounds each get a source of
 * their own instead, which is listed in _temporaryAudioSources until its timer destroys it.
 */
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Fight.Audio;

/// <summary>Chooses the sound for each thing that a boxer does or suffers.</summary>
public sealed class PlayerAudioController : FighterPart
{
    private const float KnockdownSoundsDelay = 2;
    /// <summary>
    /// In seconds. A shorter clip still keeps its source for this long.
    /// </summary>
    private const float ShortestTemporarySourceLife = 10;

    private readonly List<AudioSource> _temporaryAudioSources = [];

    public IReadOnlyList<AudioClip> PunchJabs { get; init; } = [];
    public IReadOnlyList<AudioClip> PunchHooks { get; init; } = [];
    public IReadOnlyList<AudioClip> PunchWhooshes { get; init; } = [];
    public IReadOnlyList<AudioClip> SuperPunchAudios { get; init; } = [];
    public IReadOnlyList<AudioClip> BlockLight { get; init; } = [];
    public IReadOnlyList<AudioClip> BlockHard { get; init; } = [];
    public float VoiceAttackVolume { get; init; } = 1;
    public IReadOnlyList<AudioClip> VoiceLightAttack { get; init; } = [];
    public IReadOnlyList<AudioClip> VoiceHeavyAttack { get; init; } = [];
    public float VoiceDodgeVolume { get; init; } = 1;
    public IReadOnlyList<AudioClip> VoiceDodge { get; init; } = [];
    public AudioClip? FallAudio { get; init; }
    public AudioClip? CrowedAudio { get; init; }
    public AudioClip? HurricaneCombo { get; init; }
    public AudioClip? PainAudio { get; init; }

    public IReadOnlyList<AudioSource> TemporaryAudioSources => _temporaryAudioSources;

    public void PlayTakeLightPunch() => PlayAny(PunchJabs);

    public void PlayTakeHeavyPunch() => PlayAny(PunchHooks);

    public void PlayTakeSuperPunch() => PlayAny(SuperPunchAudios);

    public void PlayTakeBlockedPunch() => PlayAny(BlockLight);

    public void PlayTakeBlockBreakPunch() => PlayAny(BlockHard);

    public void PlayTakeMissPunch() => PlayDodge();

    public void PlayDodge() => PlayAny(VoiceDodge, VoiceDodgeVolume);

    public void PlayAttackWhoosh() => PlayAny(PunchWhooshes);

    public void PlayAttackVoice()
    {
        // The voice depends on the attack that is current when OnStartAttack fires: a light one
        // has its own clips, a special one stays silent here, and the rest use the heavy clips.
        var type = Player.CombatSystem.CurrentAttackData.AttackType;
        if (type != AttackType.Special)
            PlayAny(type == AttackType.Light ? VoiceLightAttack : VoiceHeavyAttack, VoiceAttackVolume);
    }

    /// <summary>
    /// Goes straight to the handler, so a missing clip is passed on as null, whereas PlayAny skips
    /// an empty list.
    /// </summary>
    public void PlayHurricaneCombo() => Player.AudioHandler.PlaySound(HurricaneCombo, 1);

    public void PlayPain() => PlaySoundWithTemporarySource(PainAudio, 1);

    public void PlayFall() => PlaySoundWithTemporarySource(FallAudio, 1);

    public void PlayCrowed() => PlaySoundWithTemporarySource(CrowedAudio, 1);

    /// <summary>Plays a clip as it is, untouched by the variation of the boxer's own source.</summary>
    public void PlaySoundWithTemporarySource(AudioClip? clip, float volume)
    {
        if (clip is null)
            return;

        var source = new AudioSource { Clip = clip, Volume = volume }
            .OnNode($"TempAudio_{clip.Name}")
            .Spawn(Object);
        source.Play();
        _temporaryAudioSources.Add(source);
        // The source lives at least as long as its clip: a 3 second clip keeps it for 10 seconds,
        // a 14 second clip for 14. It leaves the list before it is destroyed, so that the list
        // does not offer a dead source.
        CallAfter(
            MathF.Max(clip.Length, ShortestTemporarySourceLife),
            () =>
            {
                _temporaryAudioSources.Remove(source);
                source.Object.Destroy();
            }
        );
    }

    protected override void OnStart()
    {
        var (damage, combat) = (Player.DamageController, Player.CombatSystem);
        Listen(damage.PlayLighPunchAudioEvent, PlayTakeLightPunch);
        Listen(damage.PlayHeavyPunchAudioEvent, PlayTakeHeavyPunch);
        Listen(damage.PlayBlockedPunchAudioEvent, PlayTakeBlockedPunch);
        Listen(damage.PlayBlockBreakPunchAudioEvent, PlayTakeBlockBreakPunch);
        Listen(damage.GetMissEvent, PlayTakeMissPunch);
        Listen(combat.OnPlayWhoosh, PlayAttackWhoosh);
        Listen(combat.OnStartAttack, PlayAttackVoice);
        Listen(combat.OnPlaySuperPunchHit, PlayPain);
        Listen(combat.OnDoSelectedSuperAttack3, PlayHurricaneCombo);
        // A boxer without a movement system just gets no dodge listeners.
        if (FindPart<PlayerMovementSystem>() is { } movement)
        {
            Listen(movement.StartDodgeLeftEvent, PlayDodge);
            Listen(movement.StartDodgeRightEvent, PlayDodge);
        }
        // Until the delay is over nothing here listens for knockdowns, so an earlier one triggers
        // none of the sounds in Init.
        CallAfter(KnockdownSoundsDelay, Init);
    }

    private void Init()
    {
        // One knockdown sets off three sounds together: the fall and the crowd on temporary
        // sources, and a super punch clip through the handler.
        Listen(Player.KnockdownEvent, PlayFall);
        Listen(Player.KnockdownEvent, PlayTakeSuperPunch);
        Listen(Player.KnockdownEvent, PlayCrowed);
    }

    private void PlayAny(IReadOnlyList<AudioClip> clips, float volume = 1)
    {
        // Dice.Pick needs something to choose from, so an empty list, which is the default for
        // these clips, means silence.
        if (clips.Count > 0)
            Player.AudioHandler.PlaySound(Dice.Pick(clips), volume);
    }
}

/*
 * Gives a fighter's two audio components their clips from the one shared SoundBank, so fighters
 * draw on the same recordings. Handler covers footwork, and Controller covers punches, blocks,
 * voices and the crowd.
 */
using Tavro.Boxing.Content.Sounds;
using Tavro.Boxing.Fight.Audio;

namespace Tavro.Boxing.Content.Templates.Fighters;

/// <summary>Hands a fighter's audio components their clips.</summary>
internal static class FighterSounds
{
    private static SoundBank Bank => SoundBank.Shared;

    public static PlayerAudioHandler Handler() => new() { StepClips = Bank.Steps, LandClips = Bank.Landings };

    /// <summary>
    /// Uppercuts have no slot of their own, so their clips are merged into the hooks.
    /// </summary>
    public static PlayerAudioController Controller() =>
        new()
        {
            PunchJabs = Bank.Jabs,
            PunchHooks = [.. Bank.Hooks, .. Bank.Uppercuts],
            PunchWhooshes = Bank.Whooshes,
            SuperPunchAudios = Bank.SuperPunches,
            BlockLight = Bank.Blocks,
            BlockHard = Bank.GuardBreaks,
            VoiceLightAttack = Bank.Exhales,
            VoiceHeavyAttack = Bank.Grunts,
            VoiceDodge = Bank.Ducks,
            FallAudio = Bank.Fall,
            CrowedAudio = Bank.Roar,
            HurricaneCombo = Bank.Whirlwind,
            PainAudio = Bank.Pain,
        };
}

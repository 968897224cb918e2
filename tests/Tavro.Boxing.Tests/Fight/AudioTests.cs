/*
 * Listens to a fight through the clips that the loop's audio reports as playing, and through the
 * mixed samples for footfalls. The fight tests compare those clips with the shared sound bank; the
 * footfall test needs no fight, only a node with a source and a handler.
 */
using Tavro.Boxing.Content.Sounds;
using Tavro.Boxing.Fight.Audio;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Tests.Fight;

public sealed class AudioTests : RingTest
{
    private static SoundBank Bank => SoundBank.Shared;
    private AudioClip[] Playing => Loop.Audio.PlayingClips();

    [Fact]
    public void The_music_plays_from_the_intro_on_and_the_bell_waits_for_the_fight()
    {
        SetUp();
        RunSeconds(1);
        Assert.Contains(Bank.FightMusic, Playing);
        Assert.DoesNotContain(Bank.Bell, Playing);

        Manager.EnterGameplayPhase();
        Assert.Contains(Bank.Bell, Playing);
    }

    [Fact]
    public void A_knockdown_sounds_the_blow_the_fall_and_the_crowd_and_leaves_no_sources_behind()
    {
        StartFight();
        // A roar that is already sounding has time to end, so the one counted below belongs to the
        // knockdown.
        RunSeconds(Bank.Roar.Length);
        var audio = Blue.Object.Require<PlayerAudioController>();

        Blue.Health.Death();
        Assert.Single(Playing, Bank.SuperPunches.Contains);
        Assert.Single(Playing, Bank.Fall);
        Assert.Single(Playing, Bank.Roar);

        // The list is copied because the controller empties its own once the sources are gone.
        var sources = audio.TemporaryAudioSources.ToList();
        RunSeconds(9.9f);
        // Temporary sources live for about ten seconds: both exist at 9.9 and neither at 10.1.
        Assert.Equal(2, sources.Count(source => source.Exists()));
        RunSeconds(0.2f);
        Assert.DoesNotContain(sources, source => source.Exists());
        Assert.Empty(audio.TemporaryAudioSources);
    }

    [Theory]
    [InlineData(StepType.Step, -1, 0.1f)]
    [InlineData(StepType.Step, 0.5f, 0.15f)]
    [InlineData(StepType.Stopping, 0, 0.3f)]
    [InlineData(StepType.Landing, 2, 0.4f)]
    public void A_footfall_sounds_by_its_kind_and_power(StepType type, float power, float level)
    {
        // The clips hold one sample each, 0.2 for a step and 0.4 for a landing. A step of power -1
        // therefore comes out at half its level, and one of 0.5 at three quarters.
        var feet = new PlayerAudioHandler { StepClips = [new("Step", [0.2f])], LandClips = [new("Landing", [0.4f])] };
        Node("Boxer", new AudioSource(), feet).Spawn();

        feet.LegAnimatorStepEvent(feet.Object, power, isRight: true, Vector3.Zero, Quaternion.Identity, type);

        var stereo = new float[2];
        Loop.Audio.Mix(stereo);
        Assert.Equal(level, stereo[0], 0.001f);
    }
}

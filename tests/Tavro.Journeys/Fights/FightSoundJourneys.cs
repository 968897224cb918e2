/*
 * Checks the fight's sound in two ways. The first journey forces one outcome after another and
 * compares the names of the clips that play with those expected. The second pulls the mixed sound
 * out of the mixer at each step of a whole fight, saves it and checks the loudest value in each
 * second.
 */
using System.Runtime.InteropServices;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Engine.Audio;
using Tavro.Engine.Input;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>A fight by ear.</summary>
public static class FightSoundJourneys
{
    /// <summary>A statistic, in percent, that leaves the dice no say.</summary>
    private const float Certain = 500;

    /// <summary>
    /// Two channels, interleaved: at 44100 samples a second this makes 88200 values.
    /// </summary>
    private const int SamplesPerSecond = 2 * AudioClip.SampleRate;

    /// <summary>
    /// Left out of the comparison because these may sound at any time. Names stand here without
    /// their trailing digits.
    /// </summary>
    private static readonly string[] Backdrop = ["FightMusic", "Crowd", "Step", "Landing", "Exhale", "Whoosh"];

    [Journey(Scene = FightScene.Name)]
    public static async Task Every_outcome_has_a_sound_of_its_own(Player player)
    {
        var fight = await Bout.Enter(player);
        var (self, opponent) = (fight.PlayerEntity!, fight.EnemyEntity!);
        var (stats, guard) = (self.PlayerCurrentStats!, opponent.Object.Require<PlayerBlockSystem>());
        opponent.Object.Require<AI_CombatController>().Enabled = false;
        opponent.PlayerCurrentStats!.DefenseAvoidance = 0;
        // Keeps the long row of blows from wearing him down, so that he stands for all of them.
        opponent.IsNoDamageble = true;
        await Wait.Seconds(5);

        await Jab(() => { }, "Jab");
        await Jab(() => stats.AttackCritChance = Certain, "Critical", "Jab");
        await Jab(guard.StartBlock, "Block");
        await Jab(
            () =>
            {
                guard.StartBlock();
                stats.AttackPenetration = Certain;
            },
            "Block",
            "GuardBreak"
        );
        await Jab(() => stats.AttackAccuracy = -Certain, "Duck");
        // Accuracy is certain here, so it is the dodge that makes the jab miss, and its own sound
        // is added to the duck's.
        await Jab(opponent.Object.Require<PlayerMovementSystem>().PerformDodgeRight, "Duck", "Slip");
        await Jab(() => self.Stamina.CurrentStamina = 0, "Jab", "Pant");

        self.SuperPunch.Set(self.SuperPunch.MaxPoints);
        await player.Press(Key.Digit1);
        // The last Jab left accuracy certain and the chance of a critical hit at zero, so the
        // super lands plainly.
        Assert.Equal(["Pain", "SuperPunch"], await SoundsWithin(seconds: 2));

        // Resets the chances, clicks, and then arranges the outcome while the punch is on its way,
        // so the arrangement must count when the blow lands. Afterwards guard and stamina are
        // restored for the next call. Expected names go in alphabetical order, as SoundsWithin
        // returns them.
        async Task Jab(Action arrange, params string[] expected)
        {
            (stats.AttackAccuracy, stats.AttackCritChance, stats.AttackPenetration) = (Certain, 0, 0);
            await player.Press(Key.MouseLeft);
            arrange();
            Assert.Equal(expected, await SoundsWithin(seconds: 2));
            guard.EndBlock();
            self.Stamina.Revive();
        }
    }

    /// <summary>The tour keeps the recording: <c>sox -r 44100 -c 2 fight-mix.f32 -n stats spectrogram</c>.</summary>
    [Journey(Scene = FightScene.Name)]
    public static async Task A_whole_fight_never_clips_or_falls_silent(Player player)
    {
        // Recording starts once something plays, or the first second could fail as silent.
        await player.Until(() => AudioMixer.Current.PlayingClips().Length > 0);
        // One buffer holds a single step of sound: at 60 steps a second, 88200 / 60 = 1470 values.
        // It is reused, since AddRange copies it.
        var (mix, frame) = (new List<float>(), new float[(int)(SamplesPerSecond * Performance.FrameSeconds)]);
        player.Performance.Stepped += _ =>
        {
            AudioMixer.Current.Mix(frame);
            mix.AddRange(frame);
        };

        await new SkilledBoxer(player, await Bout.Enter(player)).Fight();
        await player.Locate("Back to city");

        // Saved before the check, so the recording is there to listen to when the check fails.
        player.Save(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(mix)), "fight-mix.f32");
        Assert.All(
            mix.Chunk(SamplesPerSecond).SkipLast(1),
            second => Assert.InRange(second.Max(MathF.Abs), 0.03f, 0.99f)
        );
    }

    /// <summary>The kinds of sound that stand out from the backdrop, in the order of the alphabet.</summary>
    private static async Task<string[]> SoundsWithin(float seconds)
    {
        var heard = new HashSet<AudioClip>();
        for (var end = Time.Now + seconds; Time.Now < end; await Wait.NextFrame)
            heard.UnionWith(AudioMixer.Current.PlayingClips());
        // Variants such as Jab1 and Jab2 both become Jab, and Except drops the repeats along with
        // the backdrop.
        return [.. heard.Select(clip => clip.Name.TrimEnd("0123456789".ToCharArray())).Except(Backdrop).Order()];
    }
}

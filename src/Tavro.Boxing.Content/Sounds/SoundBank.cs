/*
 * Synthesises the clips in memory and shares them through one lazily made instance. The first read
 * of Shared runs the property initialisers, so it pays for every recording at once; Prepare lets a
 * caller choose that moment. Each initialiser passes a recipe to One or Variants, which seed the
 * randomness, render the tape and turn it into a clip at the given peak.
 */
using Tavro.Boxing.Content.Sounds.Synthesis;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised once. The peaks set the balance of the mix, so sources play at full volume.
/// </summary>
public sealed class SoundBank
{
    private const int VariantCount = 4;

    /// <summary>
    /// Lazy's default mode lets only one thread build the bank while others wait, and a failed
    /// build is remembered and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<SoundBank> Instance = new(() => new SoundBank());

    private SoundBank() { }

    public static SoundBank Shared => Instance.Value;

    /// <summary>
    /// The punch arrays share one recipe and differ by weight, which also sets the length: 0.51 s
    /// at 0.1 here, 1.05 s at 1 for the super punch.
    /// </summary>
    public AudioClip[] Jabs { get; } = Variants("Jab", 0.6f, random => Impacts.Punch(random, 0.1f));
    public AudioClip[] Hooks { get; } = Variants("Hook", 0.72f, random => Impacts.Punch(random, 0.55f));
    public AudioClip[] Uppercuts { get; } = Variants("Uppercut", 0.72f, random => Impacts.Punch(random, 0.7f));
    public AudioClip[] SuperPunches { get; } = Variants("SuperPunch", 0.75f, random => Impacts.Punch(random, 1));
    public AudioClip[] Whooshes { get; } = Variants("Whoosh", 0.22f, Impacts.Whoosh);
    public AudioClip[] Blocks { get; } = Variants("Block", 0.5f, Impacts.Block);
    public AudioClip[] GuardBreaks { get; } = Variants("GuardBreak", 0.7f, Impacts.GuardBreak);
    public AudioClip[] Steps { get; } = Variants("Step", 0.1f, random => Impacts.Step(random, 0.2f));
    /// <summary>
    /// The same recipe as a step at full weight: its thump dies away over 0.18 s instead of 0.1 s.
    /// </summary>
    public AudioClip[] Landings { get; } = Variants("Landing", 0.15f, random => Impacts.Step(random, 1));
    public AudioClip[] Exhales { get; } = Variants("Exhale", 0.18f, Voices.Exhale);
    public AudioClip[] Grunts { get; } = Variants("Grunt", 0.24f, Voices.Grunt);
    public AudioClip[] Ducks { get; } = Variants("Duck", 0.26f, Voices.Duck);

    public AudioClip Critical { get; } = One("Critical", 0.35f, Impacts.Sting);
    public AudioClip Slip { get; } = One("Slip", 0.36f, Impacts.Slip);
    public AudioClip Whirlwind { get; } = One("Whirlwind", 0.35f, Impacts.Whirlwind);
    public AudioClip Fall { get; } = One("Fall", 0.6f, Impacts.Fall);
    public AudioClip Bell { get; } = One("Bell", 0.45f, Impacts.Bell);
    public AudioClip Pain { get; } = One("Pain", 0.28f, Voices.Groan);
    public AudioClip Pant { get; } = One("Pant", 0.22f, Voices.Pant);
    public AudioClip Roar { get; } = One("Roar", 0.42f, random => Voices.Roar(random, 4.5f));
    public AudioClip Fanfare { get; } = One("Fanfare", 0.4f, Music.Fanfare);

    /// <summary>A loop.</summary>
    public AudioClip Crowd { get; } = One("Crowd", 0.13f, Voices.Murmur);

    /// <summary>A loop.</summary>
    public AudioClip FightMusic { get; } = One("FightMusic", 0.2f, Music.Loop);

    public static void Prepare() => _ = Shared;

    /// <summary>
    /// Each clip gets its own seeded generator, so adding or reordering sounds leaves the others
    /// unchanged.
    /// </summary>
    private static AudioClip One(string name, float peak, Func<Random, Tape> record, int seed = 0) =>
        record(new Random(seed)).ToClip(name, peak);

    /// <summary>
    /// The number serves as both name suffix and seed, so "Jab" gives Jab1 to Jab4, each with
    /// different noise and pitch.
    /// </summary>
    private static AudioClip[] Variants(string name, float peak, Func<Random, Tape> record) =>
        [.. Enumerable.Range(1, VariantCount).Select(number => One($"{name}{number}", peak, record, seed: number))];
}

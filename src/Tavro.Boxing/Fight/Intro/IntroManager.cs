/*
 * Maps each intro type to one sequence object, which is reused on every play with the same
 * context. An unknown type ends at once after a warning, so a caller waiting on it is not held up.
 */
namespace Tavro.Boxing.Fight.Intro;

/// <summary>Knows the intros by type, and plays them for one fight.</summary>
public sealed class IntroManager(IntroContext context)
{
    private readonly Dictionary<IntroType, IIntroSequence> _sequences = new()
    {
        [IntroType.Simple] = new SimpleIntroSequence(),
        [IntroType.Cinematic] = new CinematicIntroSequence(),
    };

    public void AddSequence(IntroType type, IIntroSequence sequence)
    {
        // The first sequence registered for a type stays; a later one is dropped, so the two
        // built-in intros cannot be replaced here.
        if (!_sequences.TryAdd(type, sequence))
            Log.Warning($"[IntroManager] Sequence for {type} already exists");
    }

    public IEnumerable<Wait> PlayIntro(IntroType type)
    {
        if (_sequences.TryGetValue(type, out var sequence))
            yield return Wait.For(sequence.Play(context));
        else
            Log.Warning($"[IntroManager] No intro sequence found for type: {type}");
    }
}

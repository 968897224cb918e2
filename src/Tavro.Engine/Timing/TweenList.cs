/*
 * Advances each tween by game or real time once per pass, then drops the completed ones.
 */
namespace Tavro.Engine.Timing;

/// <summary>The tweens of one loop, advanced in the order they began.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(Part target)
    {
        foreach (var tween in _tweens)
            if (tween.Target == target)
                tween.Kill();
    }

    public void Advance()
    {
        // Tweens made during this pass wait for the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                // A sequence seeks its own steps, so advancing them here too would play them
                // twice.
                if (!tween.IsInSequence)
                    tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Unhandled(exception);
                // Left alive, it could throw again in each pass.
                tween.Kill();
            }
        }
        _tweens.RemoveAll(static tween => tween.IsCompleted);
    }
}

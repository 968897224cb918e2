/*
 * Plays an animation by calling Show with a growing time. StartAnimation cancels any running play,
 * shows time 0, and waits for the delay first.
 */
namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>Plays curves from their start to their last key.</summary>
public abstract class CurveAnimator : Component
{
    protected abstract float LastKeyTime { get; }

    public void StartAnimation(float delay)
    {
        ResetAnimation();
        StartRoutine(Play(delay));
    }

    public void ResetAnimation()
    {
        StopAllRoutines();
        Show(0);
    }

    protected abstract void Show(float time);

    private IEnumerable<Wait> Play(float delay)
    {
        yield return Wait.Seconds(delay);
        for (var time = 0f; time < LastKeyTime; )
        {
            // Time advances before drawing, so the last call reaches or passes LastKeyTime.
            Show(time += Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}

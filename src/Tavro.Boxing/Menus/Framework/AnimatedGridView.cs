using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>Cards that fade and scale in, and out, in a wave. The caller runs the routines on a component of its choice.</summary>
public class AnimatedGridView : Component
{
    public required List<CanvasGroup> ItemsCG { get; init; }
    public Vector3 ShrinkVector { get; init; } = new(0.8f);
    public float FadeDuration { get; init; } = 0.2f;
    public float ScaleDuration { get; init; } = 0.2f;
    public float DelayBetweenNeighbourAnimations { get; init; } = 0.04f;
    public bool IsShown { get; private set; }

    public virtual void Initialize() { }

    // The reset stops the grid's routines, so it comes before the wave exists, which may then run on the grid itself.
    public IEnumerable<Wait> AnimateIn()
    {
        Refresh();
        return WaveIn();
    }

    public IEnumerable<Wait> AnimateOut()
    {
        Tween? lastFade = null;
        foreach (var item in Enumerable.Reverse(ItemsCG))
        {
            lastFade = item.Leave(ShrinkVector, FadeDuration, ScaleDuration);
            yield return Wait.Seconds(DelayBetweenNeighbourAnimations);
        }

        if (lastFade is not null)
            yield return Wait.Until(() => lastFade.IsCompleted && IsShrunk(ItemsCG[0]));
        IsShown = false;
    }

    public void Refresh()
    {
        FreezeAnimation();
        foreach (var item in ItemsCG)
            item.PutAway(ShrinkVector);
    }

    public void FreezeAnimation()
    {
        StopAllRoutines();
        foreach (var item in ItemsCG)
            item.Freeze();
    }

    private bool IsShrunk(CanvasGroup item) => Vector3.DistanceSquared(item.Object.LocalScale, ShrinkVector) < 1e-10f;

    private IEnumerable<Wait> WaveIn()
    {
        foreach (var item in ItemsCG)
        {
            item.FadeTo(1, FadeDuration);
            item.Object.ScaleTo(1, ScaleDuration);
            yield return Wait.Seconds(DelayBetweenNeighbourAnimations);
            item.SetInteractive(true);
        }
        IsShown = true;
    }
}

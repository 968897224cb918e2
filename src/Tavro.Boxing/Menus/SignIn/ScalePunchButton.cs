/*
 * Plays a short punch on a button and then runs a callback. AnimateButtonClick is an iterator, so
 * nothing happens until a routine runs it, as AnimateButton and LoginPopUp do.
 */
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>A button that bounces before it acts, and takes no second click meanwhile.</summary>
public sealed class ScalePunchButton : Component
{
    public required Button ButtonReference { get; init; }
    public Vector3 PunchVector { get; init; } = new(0.08f);
    public float PunchDuration { get; init; } = 0.12f;

    public IEnumerable<Wait> AnimateButtonClick(Action? callback)
    {
        ButtonReference.Interactable = false;
        var punch = ButtonReference
            .Object.PunchScale(PunchVector, PunchDuration, swings: 1)
            .OnComplete(() =>
            {
                // Enabled before the callback, so a callback that disables the button has the last
                // word.
                ButtonReference.Interactable = true;
                callback?.Invoke();
            });
        yield return Wait.Until(() => punch.IsCompleted);
    }

    public void AnimateButton() => StartRoutine(AnimateButtonClick(null));
}

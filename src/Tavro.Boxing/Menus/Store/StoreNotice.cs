/*
 * Shows one line at full opacity, holds it, then fades it out; the public methods only choose the
 * text and hand it to Show.
 */
using Tavro.Boxing.Backend.Inventory;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Store;

/// <summary>A line that tells for a few seconds how a purchase went.</summary>
public sealed class StoreNotice : Component
{
    private const float ShownSeconds = 4;
    private const float FadeSeconds = 0.3f;

    public required Label Message { get; init; }
    public required CanvasGroup Group { get; init; }

    public void AnnounceAdded() => Show("Added to your inventory.");

    public void Explain(string error) =>
        Show(
            Refusals.IsAlreadyTaken(error)
                ? "Already taken today. Come back tomorrow."
                : "The store cannot be reached. Try again."
        );

    private void Show(string text)
    {
        // A fade left over from an earlier notice would otherwise dim the new text too soon.
        Group.KillTweens();
        (Message.Text, Group.Alpha) = (text, 1);
        Group.FadeTo(0, FadeSeconds).Delayed(ShownSeconds);
    }
}

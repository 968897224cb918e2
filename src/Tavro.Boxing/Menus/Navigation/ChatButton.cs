using Tavro.Boxing.Chat;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>A phone's chat button, which slides in from the edge of the screen.</summary>
public sealed class ChatButton : Component
{
    public required Button ChatButtonReference { get; init; }
    public required Element ButtonRect { get; init; }

    /// <summary>Where it stands across the screen when shown. At 0 it is hidden.</summary>
    public required float TargetShownPosition { get; init; }

    public float MoveInAnimationDuration { get; init; } = 0.3f;
    public float MoveOutAnimationDuration { get; init; } = 0.15f;

    public void HandleButtonVisibility(bool isVisible)
    {
        ButtonRect.KillTweens();
        ChatButtonReference.Interactable &= isVisible;
        var (x, seconds) = isVisible ? (TargetShownPosition, MoveInAnimationDuration) : (0, MoveOutAnimationDuration);
        ButtonRect
            .SlideTo(ButtonRect.Position with { X = x }, seconds)
            .OnComplete(() => ChatButtonReference.Interactable = isVisible);
    }

    protected override void OnStart()
    {
        ChatButtonReference.Clicked += () => GameChatUI.Instance?.Show();
        HandleButtonVisibility(true);
    }
}

namespace Tavro.Engine.Interface.Controls;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Acts as a click does, if the button can be used.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick();
    }

    public void RemoveClickListeners() => Clicked = null;

    protected override void OnClick()
    {
        if (Clicked is not { } listeners)
            return;
        UserInterface.Current.Announce(this);
        listeners();
    }
}

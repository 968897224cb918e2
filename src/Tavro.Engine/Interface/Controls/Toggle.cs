namespace Tavro.Engine.Interface.Controls;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public required SceneObject Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => Mark.SetActive(IsOn);

    protected override void OnClick() => IsOn = !IsOn;
}

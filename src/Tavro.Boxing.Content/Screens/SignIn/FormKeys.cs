using Tavro.Engine.Input;

namespace Tavro.Boxing.Content.Screens.SignIn;

/// <summary>
/// Gives a form the keyboard in its first empty field when it comes up, and keeps Enter and Tab working after a click
/// elsewhere.
/// </summary>
internal sealed class FormKeys : Component
{
    private bool _wasUsable;

    public required IReadOnlyList<TextField> Fields { get; init; }
    public required Button Submit { get; init; }

    protected override void OnCreate()
    {
        foreach (var field in Fields)
            field.Submitted += _ => Submit.Click();
    }

    protected override void OnUpdate()
    {
        var (first, input) = (Fields[0], InputState.Current);
        var isIdle = first.IsUsable && !input.IsTyping;
        if (first.IsUsable && !_wasUsable)
            FirstToFill().Select();
        else if (isIdle && input.WasPressed(Key.Tab))
            first.Select();
        else if (isIdle && input.WasPressed(Key.Enter))
            Submit.Click();
        _wasUsable = first.IsUsable;
    }

    // A form may come up with an address already filled in, and then the password is what is wanted.
    private TextField FirstToFill()
    {
        foreach (var field in Fields)
            if (field.Text == "")
                return field;
        return Fields[0];
    }
}

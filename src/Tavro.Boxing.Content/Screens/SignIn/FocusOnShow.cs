namespace Tavro.Boxing.Content.Screens.SignIn;

/// <summary>Gives a form's first field the keyboard whenever the form comes up.</summary>
internal sealed class FocusOnShow : Component
{
    private bool _wasUsable;

    public required TextField Field { get; init; }

    protected override void OnUpdate()
    {
        if (Field.IsUsable && !_wasUsable)
            Field.Select();
        _wasUsable = Field.IsUsable;
    }
}

using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>A swatch of hair colour.</summary>
public sealed class ColorChoiceView : BasicSelection
{
    public required Color SelectedColor { get; init; }
}

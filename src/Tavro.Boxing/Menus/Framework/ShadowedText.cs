using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>Two labels that say the same, one drawn over the other.</summary>
public sealed class ShadowedText : Component
{
    public required Label ShadowText { get; init; }
    public required Label MainText { get; init; }

    public void SetText(string text) => ShadowText.Text = MainText.Text = text;
}

using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Menus.Inventory.Info;

/// <summary>One row of an item's pop-up: an icon, a name and a value.</summary>
public sealed class ChangeableStat : Component
{
    public required Image StatIcon { get; init; }
    public required Label StatText { get; init; }
    public required Label StatValue { get; init; }
    public required Color UnlockedStatNameColor { get; init; }
    public required Sprite DefaultStatIcon { get; init; }
    public required string DefaultStatName { get; init; }
    public string DefaultStatValue { get; init; } = "";

    /// <summary>Without a name or an icon, the row keeps the one that it has.</summary>
    public void Initialize(string statValue, string? statText = null, Sprite? statIconSprite = null)
    {
        StatValue.Text = statValue;
        if (!string.IsNullOrEmpty(statText))
            (StatText.Text, StatText.Color) = (statText, UnlockedStatNameColor);
        StatIcon.Sprite = statIconSprite ?? StatIcon.Sprite;
    }

    public void Refresh() =>
        (StatValue.Text, StatIcon.Sprite, StatText.Text) = (DefaultStatValue, DefaultStatIcon, DefaultStatName);
}

/*
 * Writes gold and gem amounts into two labels; a null amount formats as empty text, so its label
 * goes blank.
 */
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.HeadsUp;

/// <summary>The player's gold and gems.</summary>
public class HUDCurrencyView : Component
{
    public required Label GoldText { get; init; }
    public required Label GemText { get; init; }

    public void SetSoftCurrency(int? gold) => GoldText.Text = $"{gold}";

    public void SetHardCurrency(int? gems) => GemText.Text = $"{gems}";
}

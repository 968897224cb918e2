/*
 * Fills the labels of the result screens from values that FightResultCanvas passes in. SetResut
 * builds localization keys from the status and reason, SetReward writes the gains, and SetUnpaid
 * shows or hides the explanation for missing ones. Where GuestModeManager has currency earning
 * off, rewards and explanation stay hidden.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Localization;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Screens;

/// <summary>Puts a fight's result, its reason and its rewards into words.</summary>
public sealed class FightResultStatsPanel : Component
{
    public required WindowLocalization Localization { get; init; }

    /// <summary>The result stands on the banners as well as on the closing panel, so that a draw reads as one.</summary>
    public required IReadOnlyList<Label> ResultTexts { get; init; }

    public required IReadOnlyList<Label> ReasonTexts { get; init; }
    public required Label ExpDelta { get; init; }
    public required Label CoinsDelta { get; init; }
    public required Slider ExpSlider { get; init; }
    public required SceneObject Rewards { get; init; }

    /// <summary>Says why the rewards are nothing, when they are nothing for a reason.</summary>
    public required Label UnpaidText { get; init; }

    public void SetResut(BattleStatus status, BattleOverReason reason)
    {
        // A status other than a draw or a win reads as a loss.
        var (resultKey, statusWord) = status switch
        {
            BattleStatus.Draw => ("resultDraw", "draw"),
            BattleStatus.Won => ("resultWin", "win"),
            _ => ("resultLose", "lose"),
        };
        var reasonWord = reason switch
        {
            BattleOverReason.KO => "KO",
            BattleOverReason.TKO => "TKO",
            BattleOverReason.Timer => "TIMER",
            _ => "",
        };

        // A draw hides the rewards, and nothing in this class shows them again.
        if (status == BattleStatus.Draw)
            Rewards.SetActive(false);
        foreach (var label in ResultTexts)
            label.Text = Localization.Get(resultKey);
        // The key joins both words: a win by KO gives "winDetailsKO", a draw on time
        // "drawDetailsTIMER". An unlisted reason leaves the ending off, as in "loseDetails". Each
        // such key needs a localization entry.
        foreach (var label in ReasonTexts)
            label.Text = Localization.Get($"{statusWord}Details{reasonWord}");
    }

    public void SetReward(int deltaGold, int deltaExp)
    {
        if (!GuestModeManager.IsCurrencyEarningEnabled)
            return;
        ExpDelta.Text = $"+{deltaExp} EXP";
        CoinsDelta.Text = $"+ {deltaGold}";
        // The slider is computed from what InventoryManager holds at this moment; deltaExp is not
        // added, so the bar shows the gain only if the holdings already include it.
        ExpSlider.Value = InventoryManager.FloatLVLCalc(InventoryManager.CurrentConsumables);
    }

    public void SetUnpaid(UnpaidReason reason)
    {
        var isShown = reason != UnpaidReason.None && GuestModeManager.IsCurrencyEarningEnabled;
        UnpaidText.Object.SetActive(isShown);
        // The enum member's name is part of the key, so renaming a member of UnpaidReason also
        // changes the text looked up.
        if (isShown)
            UnpaidText.Text = Localization.Get($"unpaid{reason}");
    }

    protected override void OnCreate()
    {
        // Hidden from the outset, as it has no reason to show until SetUnpaid gives one.
        UnpaidText.Object.SetActive(false);
        if (!GuestModeManager.IsCurrencyEarningEnabled)
            Rewards.SetActive(false);
    }
}

/*
 * Copies the opponent's card from the fight manager's observed value into labels, at creation and
 * on each change. When the entrance screen opens, the panel is switched off unless the fight is
 * online and ranked.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Screens;

/// <summary>The opponent's card on the entrance screen of a ranked fight.</summary>
public sealed class OponentStatsPanel : FightComponent
{
    private FightSystemManager? _fightSystemManager;

    public required Label Nickname { get; init; }
    public required Label Wins { get; init; }
    public required Label Winrate { get; init; }
    public required Label KOs { get; init; }
    public required SceneObject StatsPanel { get; init; }

    public void ShowUI()
    {
        // The pattern also fails on a missing manager. ShowUI only ever hides; a ranked online
        // fight leaves the panel as it was.
        if (_fightSystemManager is not { IsMultiplayerMode: true, FightMode: FightMode.Ranked })
            StatsPanel.SetActive(false);
    }

    public void OnOponentData(OponentStatsData? previous, OponentStatsData? card)
    {
        // No card has arrived yet, so the labels keep their text.
        if (card is null)
            return;
        Nickname.Text = card.Nickname;
        Wins.Text = $"{card.Victory}";
        // Two significant digits: 0.667 reads as 0.67.
        Winrate.Text = $"{card.WinRate:G2}";
        KOs.Text = $"{card.KoVictory}";
    }

    protected override void OnCreate()
    {
        if ((_fightSystemManager = FightSystemManager.Instance) is not { } fight)
            return;
        fight.OponentStatsData.OnValueChanged += OnOponentData;
        // The card may have arrived before the subscription, so the current value is shown once by
        // hand.
        OnOponentData(null, fight.OponentStatsData);
        Listen(fight.OnActivateEntranceCanvas, ShowUI);
    }

    protected override void OnDestroy()
    {
        // This handler was added directly rather than through Listen, so it is removed by hand.
        _fightSystemManager?.OponentStatsData.OnValueChanged -= OnOponentData;
        base.OnDestroy();
    }
}

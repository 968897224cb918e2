using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>Shows the get-up game while it runs.</summary>
public sealed class FightTapGameCanvas : FightComponent
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required Slider TapSlider { get; init; }

    /// <summary>For fingers. The game hears the mouse buttons by itself.</summary>
    public required Button TapButton { get; init; }

    protected override void OnStart()
    {
        Hide();
        if (FightSystemManager.Instance is { } fight)
            Listen(fight.OnFightEnded, Hide);
        else
            Log.Warning("[FightTapGameCanvas] FightSystemManager not found!");

        if (Find.ByTag(FightTags.TapRecoveryGame)?.Get<TapRecoveryGame>() is not { } game)
        {
            Log.Warning("[FightTapGameCanvas] TapRecoveryGame not found!");
            return;
        }
        Listen(game.OnStartGame, Show);
        Listen(game.OnEndGame, Hide);
        TapButton.Clicked += game.RegisterTap;
        (TapSlider.Max, TapSlider.Value) = (1, game.Progress);
    }

    private void Show() => CanvasGroup.SetVisible(true);

    private void Hide() => CanvasGroup.SetVisible(false);
}

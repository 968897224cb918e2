using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>Shows a tap game while it runs.</summary>
public abstract class TapGameCanvas : FightComponent
{
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>For fingers. The game hears the mouse buttons by itself.</summary>
    public required Button TapButton { get; init; }

    protected void Present(TapGame game, Slider meter)
    {
        Listen(game.OnStartGame, Show);
        Listen(game.OnEndGame, Hide);
        TapButton.Clicked += game.RegisterTap;
        (meter.Max, meter.Value) = (1, game.Progress);
    }

    protected void Hide() => CanvasGroup.SetVisible(false);

    private void Show() => CanvasGroup.SetVisible(true);
}

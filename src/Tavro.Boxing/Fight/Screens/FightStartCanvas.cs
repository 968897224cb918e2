/*
 * Shows the start button for the platform in use while the fight is in its entrance phase. The
 * fight manager's events drive it: one shows the screen, another hides it, and the start of the
 * fight also clears the waiting notice. A press on either button asks the manager to enter the
 * gameplay phase. If the fight ends first, the screen closes and stops listening.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus.Navigation;
using Tavro.Engine.Audio;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Screens;

/// <summary>The entrance screen, between the intro and the first bell.</summary>
public sealed class FightStartCanvas : FightComponent
{
    private FightSystemManager? _fightSystemManager;

    public required CanvasGroup CanvasGroupPC { get; init; }
    public required CanvasGroup CanvasGroupMobile { get; init; }
    public required CanvasGroup WaitOpponentCanvas { get; init; }
    public required Button StartButtonPC { get; init; }
    public required Button StartButtonMobile { get; init; }
    public required AudioSource OpenAudioSource { get; init; }

    public bool IsActive { get; private set; }

    public void ShowUI()
    {
        // A missing manager fails this test too, so the desktop layout is the fallback.
        if (_fightSystemManager is { IsMobilePlatform: true })
        {
            CanvasGroupMobile.SetVisible(true);
        }
        else
        {
            CanvasGroupPC.SetVisible(true);
            // The desktop button is clicked with the mouse, so the cursor has to be freed.
            Find.First<MousePointerController>()?.UnlockCursor();
        }
        IsActive = true;
        OpenAudioSource.Play();
    }

    /// <summary>
    /// Leaves the waiting notice alone, so that it can stay up after the start button has gone;
    /// HideAll takes both.
    /// </summary>
    public void HideUI()
    {
        CanvasGroupPC.SetVisible(false);
        CanvasGroupMobile.SetVisible(false);
        IsActive = false;
    }

    public void HideAll()
    {
        HideUI();
        WaitOpponentCanvas.SetVisible(false);
    }

    public void StartFightButton() => _fightSystemManager?.EnterGameplayPhase();

    protected override void OnCreate()
    {
        // Done before the manager is looked up, so that the screen is hidden even without a fight.
        HideAll();
        if ((_fightSystemManager = FightSystemManager.Instance) is not { } fight)
        {
            Log.Warning("[FightStartCanvas] FightSystemManager not found!");
            return;
        }

        Log.Info("FightStartCanvas");
        Listen(fight.OnActivateEntranceCanvas, ShowUI);
        Listen(fight.OnDisableEntranceCanvas, HideUI);
        Listen(fight.OnFightStart, HideAll);

        // An online fight can be decided before it starts, when a player leaves or is never ready.
        Listen(fight.OnFightEnded, Close);
        StartButtonPC.Clicked += StartFightButton;
        StartButtonMobile.Clicked += StartFightButton;
    }

    protected override void OnDisable() => StopListening();

    private void Close()
    {
        HideAll();
        // Disabling leads to OnDisable, which drops the listeners, so a late entrance event cannot
        // bring the screen back.
        Enabled = false;
    }
}

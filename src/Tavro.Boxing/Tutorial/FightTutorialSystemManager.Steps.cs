/*
 * Runs the tutorial as a chain of nested routines: an optional introduction, the entry into the
 * ring, two punch drills, the explanation of the bars, a bout that lasts until the opponent goes
 * down, and the closing that leads to sign-in. Both platforms share TutorialSequence and differ in
 * how they load the fight and in the drills they build. Each part is waited for before the next
 * begins, and those after the entry rely on the fighters it spawned.
 */
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Display;
using Tavro.Boxing.Tutorial.Drills;
using Tavro.Boxing.Tutorial.Overlay;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Tutorial;

// The steps, in their order. Times are in game seconds.
public sealed partial class FightTutorialSystemManager
{
    public const float IntroductionSeconds = 10;
    public const float ExplanationSeconds = 5;
    public const float ClosingSeconds = 10;

    /// <summary>What the practice opponent starts the last exercise with. His statistics must allow as much.</summary>
    public const float OpponentsHealth = 600;

    /// <summary>Leaves the boxers time to start before anything reads them.</summary>
    private const float SettlingSeconds = 1;

    /// <summary>
    /// Counted from the explanation of the bars on. A single knockdown is enough to end the last
    /// exercise.
    /// </summary>
    private int _opponentKnockdowns;

    /// <summary>Without an overlay, the steps address a blank one.</summary>
    private FightTutorialUIManager Overlay => field ??= TutorialUI ?? new FightTutorialUIManager();

    public IEnumerable<Wait> TutorialSequence_Desktop() =>
        TutorialSequence(LoadFight_Desktop(), () => new DesktopDrills(Overlay, _playerCombatSystem));

    public IEnumerable<Wait> TutorialSequence_Mobile() =>
        TutorialSequence(LoadFight_Mobile(), () => new MobileDrills(Overlay, _playerCombatSystem));

    /// <summary>
    /// The fight's loading can be passed in as a ready sequence, because an iterator's body does
    /// not run until it is enumerated. The drills come as a delegate, because their constructor
    /// takes _playerCombatSystem, which is null until that loading has spawned the player.
    /// </summary>
    private IEnumerable<Wait> TutorialSequence(IEnumerable<Wait> loadFight, Func<PunchDrills> makeDrills)
    {
        if (TutorialUI is null)
        {
            Log.Warning("[FightTutorialUIManager] can't find UI manager");
            yield return Wait.NextFrame;
        }

        CurrentStep = FightTutorialStep.Introduction;
        if (ShouldPlayIntro)
            yield return Wait.For(Introduction());
        yield return Wait.For(loadFight);

        var drills = makeDrills();
        CurrentStep = FightTutorialStep.SimplePunches;
        yield return Wait.For(drills.SimplePunches());
        CurrentStep = FightTutorialStep.HookAndUppercut;
        yield return Wait.For(drills.HookAndUppercut());

        // CurrentStep keeps this value through the last exercise and the closing, so it cannot be
        // used to tell those apart.
        CurrentStep = FightTutorialStep.StatsExplanation;
        // Subscribed while the opponent still cannot be hurt, so that the knockdown the last
        // exercise waits for is not missed.
        if (_opponentEntity is not null)
            Listen(_opponentEntity.KnockdownEvent, () => _opponentKnockdowns++);
        yield return Wait.For(ExplainBars());
        yield return Wait.For(DefeatTheOpponent());
        yield return Wait.For(Closing());
    }

    private IEnumerable<Wait> Introduction()
    {
        if (!IsMobilePlatform)
            InputState.Current.CapturePointer(true);
        SpawnIntroDummy(IntroDummyTransform.Position, IntroDummyTransform.Rotation);
        CameraManager.SwitchCamera(FightCameraType.Intro);
        yield return Wait.Seconds(IntroductionSeconds);
        // Raises the loading screen over the change from the dummy to the ring. EnterRing lowers
        // it again once the fighters stand and the gameplay camera is chosen.
        EnableLoading().Forget();
    }

    private IEnumerable<Wait> LoadFight_Desktop()
    {
        IntroDummy.OrNull()?.Destroy();
        Overlay.ShowBackground();
        yield return Wait.For(EnterRing());
        Find.First<FightHUD>()?.Toggle();
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// EnterRing has already waited one second, so with the second here the phone's display is
    /// toggled about two seconds after the spawn, against one on desktop. The search includes
    /// inactive objects, as the display may still be switched off.
    /// </summary>
    private IEnumerable<Wait> LoadFight_Mobile()
    {
        IntroDummy.OrNull()?.SetActive(false);
        yield return Wait.For(EnterRing());
        yield return Wait.Seconds(SettlingSeconds);
        Find.First<FightHUD>(includeInactive: true)?.Toggle();
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> EnterRing()
    {
        InitializeFighters();
        CameraManager.SwitchCamera(FightCameraType.Gameplay);
        DisableLoading().Forget();
        yield return Wait.Seconds(SettlingSeconds);
        // Without a registered fight manager the assignment is skipped and the tutorial goes on.
        GetFightSystemManager()?.IsMobilePlatform = IsMobilePlatform;
    }

    private IEnumerable<Wait> ExplainBars()
    {
        if (IsMobilePlatform)
        {
            Overlay.ShowHUD_Mobile();
            Overlay.ShowBackgroundTop();
            Overlay.ShowBackgroundBottom();
        }
        else
        {
            Overlay.ShowHUD_Desktop();
        }

        // Three bars at five seconds each take about 15 seconds. On a phone, Health shows the text
        // "CharactersHealth", the highlight "Slider_Health_Mobile" and the arrows
        // "PlayerHealthBar_Mobile" and "EnemyHealthBar_Mobile". On desktop the highlight ends in
        // "PC" but the arrows end in "Desktop", so the overlay's names must follow both forms.
        foreach (var bar in BarLesson.All)
        {
            Overlay.ShowTextById(bar.Text);
            Overlay.HighlightHud(bar.Highlight(IsMobilePlatform));
            Overlay.ShowArrowAtUIElement(bar.Arrow(isPlayers: true, IsMobilePlatform));
            Overlay.ShowArrowAtUIElement(bar.Arrow(isPlayers: false, IsMobilePlatform));
            yield return Wait.Seconds(ExplanationSeconds);
            Overlay.HideAllTexts();
            Overlay.HideArrows();
        }
        // Texts and arrows are hidden after each bar, but the shadows stay on until here; each new
        // highlight is simply brought to the front.
        Overlay.ClearHighlights();
    }

    private IEnumerable<Wait> DefeatTheOpponent()
    {
        Overlay.ShowTextById(TutorialTexts.DefeatTheOpponent);
        if (IsMobilePlatform)
            Overlay.HideBackgroundBottom();
        else
            Overlay.HideBackground();

        // Without an opponent nobody could be knocked down and the wait would never end, so the
        // exercise is passed at once.
        if (_opponentEntity is { } opponent)
        {
            opponent.IsNoDamageble = false;
            // The right-hand assignment runs first: the maximum becomes 600 before the current
            // health is set to it.
            opponent.Health.CurrentHealth = opponent.Health.MaxHealth = OpponentsHealth;
            yield return Wait.Until(() => _opponentKnockdowns > 0);
        }
        Overlay.HideAllTexts();
        StopListening();
    }

    private IEnumerable<Wait> Closing()
    {
        CameraManager.SwitchCamera(FightCameraType.Result);
        Overlay.HideHUD();
        if (IsMobilePlatform)
            Find.ByName("MobileCanvas")?.SetActive(false);
        yield return Wait.Seconds(ClosingSeconds);

        CameraManager.HideAllCameras();
        DestroyFighters();
        // The mark is stored before sign-in starts, because LoadAuthUI ends by deinitializing this
        // very service.
        SetTutorialEndToStore();
        LoadAuthUI().Forget();
    }
}

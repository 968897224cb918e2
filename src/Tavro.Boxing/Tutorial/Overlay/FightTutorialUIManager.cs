/*
 * Switches the parts of the tutorial's overlay on and off for the steps and drills. OnCreate hides
 * the texts, arrows, hints and fight displays, and callers then show what a lesson needs and hide
 * it afterwards. Current picks the instruction set by IsMobile, so that flag has to be set before
 * texts or backgrounds are asked for. Parts that are not assigned are passed over, which lets even
 * a blank instance take the calls.
 */
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Tutorial.Overlay;

/// <summary>Shows the tutorial's texts, arrows and highlights by name. A name that matches nothing changes nothing.</summary>
public sealed class FightTutorialUIManager : Component
{
    public bool IsMobile { get; set; }
    public InstructionSet Desktop { get; init; } = new();
    public InstructionSet Mobile { get; init; } = new();
    public Button? TutorialButton { get; init; }
    public Label? TutorialButtonText { get; init; }
    /// <summary>
    /// A latch: a click sets it, and it stays set until ShowButton or HideButton clears it.
    /// </summary>
    public bool ButtonPressed { get; private set; }
    public SceneObject? SwipeLeftHint { get; init; }
    public SceneObject? SwipeRightHint { get; init; }
    public IReadOnlyList<HighlightableHud> HighlightableHuds { get; init; } = [];
    public IReadOnlyList<UIArrow> UIArrows { get; init; } = [];

    /// <summary>Holds the bars that can be highlighted.</summary>
    public SceneObject? HUD_Mobile { get; init; }

    public SceneObject? HUD_Desktop { get; init; }

    private InstructionSet Current => IsMobile ? Mobile : Desktop;

    /// <summary>
    /// Shows every text of that id in the current set, whereas SetTextById changes only the first.
    /// </summary>
    public void ShowTextById(string targetId)
    {
        foreach (var text in CurrentTextsWith(targetId))
            text.TextObject?.SetActive(true);
    }

    public void SetTextById(string targetId, string newText) =>
        CurrentTextsWith(targetId).FirstOrDefault()?.TextField?.Text = newText;

    /// <summary>Hides the first text of that id in either set.</summary>
    public void HideTextById(string targetId)
    {
        Mobile.TextsWith(targetId).FirstOrDefault()?.TextObject?.SetActive(false);
        Desktop.TextsWith(targetId).FirstOrDefault()?.TextObject?.SetActive(false);
    }

    /// <summary>
    /// Goes over the lists directly and not through TextsWith, so it also hides cards whose item
    /// has no text field, and does so for both platforms.
    /// </summary>
    public void HideAllTexts()
    {
        foreach (var text in Mobile.Texts.Concat(Desktop.Texts))
            text.TextObject?.SetActive(false);
    }

    /// <summary>Unlike the other names, an arrow's may be in any case of letters.</summary>
    public void ShowArrowAtUIElement(string elementName)
    {
        // Does not stop at the first match, so several arrows may share a name and appear
        // together.
        foreach (var (name, arrow) in UIArrows)
            if (name.Equals(elementName, StringComparison.OrdinalIgnoreCase))
                arrow?.SetActive(true);
    }

    public void HideArrows()
    {
        foreach (var (_, arrow) in UIArrows)
            arrow?.SetActive(false);
    }

    public void HighlightHud(string hudName)
    {
        // The pattern fails only on null, that is, when no entry has this exact name. Otherwise it
        // unpacks the shadow and the highlight.
        if (HighlightableHuds.FirstOrDefault(hud => hud.HudName == hudName) is not var (_, shadow, highlight))
            return;
        shadow.SetActive(true);
        // The order matters: among the same siblings the last one moved ends up in front, so the
        // highlight has to follow the shadow or it would be darkened too.
        BringToFront(shadow);
        BringToFront(highlight);
    }

    /// <summary>
    /// Only switches the shadows off. The sibling order that HighlightHud changed is not put back.
    /// </summary>
    public void ClearHighlights()
    {
        foreach (var hud in HighlightableHuds)
            hud.Shadow.SetActive(false);
    }

    public void ShowBackground() => Current.Background?.SetActive(true);

    public void HideBackground() => Current.Background?.SetActive(false);

    public void ShowBackgroundTop() => Current.BackgroundTop?.SetActive(true);

    public void HideBackgroundTop() => Current.BackgroundTop?.SetActive(false);

    public void ShowBackgroundBottom() => Current.BackgroundBottom?.SetActive(true);

    public void HideBackgroundBottom() => Current.BackgroundBottom?.SetActive(false);

    public void ShowHUD_Desktop() => ShowHUD(HUD_Desktop);

    public void ShowHUD_Mobile() => ShowHUD(HUD_Mobile);

    /// <summary>
    /// Covers both platforms' displays whatever IsMobile says. The alpha set to 0 here is restored
    /// by ShowHUD, so activating the object alone would not make it visible again.
    /// </summary>
    public void HideHUD()
    {
        foreach (var hud in (SceneObject?[])[HUD_Mobile, HUD_Desktop])
        {
            hud?.Get<CanvasGroup>()?.Alpha = 0;
            hud?.SetActive(false);
        }
    }

    /// <summary>
    /// Needs both the button and its label, and does nothing if either is unassigned. The latch is
    /// cleared so that a click from an earlier exercise does not count for this one.
    /// </summary>
    public void ShowButton(string label)
    {
        if (TutorialButton is null || TutorialButtonText is null)
            return;
        TutorialButtonText.Text = label;
        TutorialButton.Object.SetActive(true);
        ButtonPressed = false;
    }

    public void HideButton()
    {
        TutorialButton?.Object.SetActive(false);
        ButtonPressed = false;
    }

    /// <summary>
    /// Accepts the two directions in any case of letters; another word shows nothing and logs a
    /// warning.
    /// </summary>
    public void ShowSwipeHint(string direction)
    {
        if (direction.Equals("SwipeLeft", StringComparison.OrdinalIgnoreCase))
            SwipeLeftHint?.SetActive(true);
        else if (direction.Equals("SwipeRight", StringComparison.OrdinalIgnoreCase))
            SwipeRightHint?.SetActive(true);
        else
            Log.Warning("TutorialUIManager: Unknown direction for swipe. Please choose -SwipeLeft- or -SwipeRight-");
    }

    public void HideSwipeHints()
    {
        SwipeLeftHint?.SetActive(false);
        SwipeRightHint?.SetActive(false);
    }

    /// <summary>The tutorial teaches no super attacks, so it has no meter to fill.</summary>
    public static void FillSuperMeter() { }

    public void UnregisterService() => Object.Destroy();

    protected override void OnCreate()
    {
        HideSwipeHints();
        HideArrows();
        HideButton();
        ClearHighlights();
        HideHUD();
        HideAllTexts();
        HideBackground();
        HideBackgroundTop();
        HideBackgroundBottom();
    }

    /// <summary>
    /// Paired with OnDisable, so that switching the overlay off and on does not leave the handler
    /// subscribed twice.
    /// </summary>
    protected override void OnEnable() => TutorialButton?.Clicked += OnButtonClicked;

    protected override void OnDisable() => TutorialButton?.Clicked -= OnButtonClicked;

    /// <summary>
    /// The last index is the number of siblings less one: among five children it is 4. A part
    /// without a parent counts as one and gets 0.
    /// </summary>
    private static void BringToFront(SceneObject part) => part.SiblingIndex = (part.Parent?.Children.Count ?? 1) - 1;

    private static void ShowHUD(SceneObject? hud)
    {
        hud?.SetActive(true);
        // With BlocksRaycasts off, the display does not catch the taps and clicks meant for what
        // lies under it. A display without a CanvasGroup is merely activated.
        if (hud?.Get<CanvasGroup>() is { } group)
            (group.Alpha, group.BlocksRaycasts, group.IgnoresParentGroups) = (1, false, false);
    }

    /// <summary>
    /// On a phone without a panel, no text is found, so showing or setting one has no effect. The
    /// hiding methods do not pass through here.
    /// </summary>
    private IEnumerable<TextItem> CurrentTextsWith(string id) =>
        IsMobile && Mobile.Panel is null ? [] : Current.TextsWith(id);

    private void OnButtonClicked() => ButtonPressed = true;
}

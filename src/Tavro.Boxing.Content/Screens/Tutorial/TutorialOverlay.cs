using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Fight.Screens;
using Tavro.Boxing.Tutorial.Overlay;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>Everything that the coach shows over the ring. None of it stops a finger.</summary>
public static class TutorialOverlay
{
    /// <summary>On an upright phone the cards hang below the bars and their arrows; elsewhere they stand at the bottom.</summary>
    private const float PortraitTop = 160;

    /// <summary>
    /// Where the praise stands, clear of both heads, the card and the buttons: on the open ring to the opponent's right,
    /// below the words that rise beside him. An upright picture is full of the boxers from the bars to the buttons, so
    /// there the praise takes the place of the cards, which step aside for as long as it stands.
    /// </summary>
    private static Anchor PraiseSpot => IsPortrait ? Anchor.Top : Anchor.Span(0.78f, 0.35f, 0.78f, 0.35f);

    public static SceneObject Build()
    {
        var praise = Praise.Build();
        var scrims = Screen("Scrims", Layer.Menus);
        var (desktop, dial) = Instructions(DesktopLessons.Write, praise, scrims);
        var (phone, illustrations) = Instructions(PhoneLessons.Write, praise, scrims);

        List<HighlightableHud> highlights = [];
        UIArrow[] arrows =
        [
            .. PhoneLessons.Arrows(),
            .. BarLessons.Arrows(isMobile: false),
            .. BarLessons.Arrows(isMobile: true),
        ];
        var coaching = Screen(
            "Coaching",
            Layer.Tutorial,
            BarLessons.Highlights(isMobile: false, highlights).As(out var desktopBars),
            BarLessons.Highlights(isMobile: true, highlights).As(out var phoneBars),
            Box("Arrows", [dial, illustrations, .. arrows.Select(arrow => arrow.Arrow)]),
            Pointers.SwipeAcross(-1).As(out var swipeLeft),
            Pointers.SwipeAcross(1).As(out var swipeRight),
            desktop.Panel,
            phone.Panel,
            praise.Anchored(PraiseSpot, 0, IsPortrait ? PortraitTop : 0),
            Button("Continue", tone: Tone.Main).Anchored(Anchor.Centre).As(out var button)
        );
        return Node(
            "Tutorial overlay",
            scrims,
            coaching,
            Device.Current.IsMobile ? null : PauseScreen(),
            new FightTutorialUIManager
            {
                Desktop = desktop,
                Mobile = phone,
                TutorialButton = button,
                TutorialButtonText = button.Caption,
                SwipeLeftHint = swipeLeft,
                SwipeRightHint = swipeRight,
                HighlightableHuds = highlights,
                UIArrows = arrows,
                HUD_Desktop = desktopBars,
                HUD_Mobile = phoneBars,
            }
        );
    }

    /// <param name="scrims">Takes the backgrounds, which lie below the bars and the buttons so as not to dim them.</param>
    private static (InstructionSet, SceneObject) Instructions(
        Func<CoachCards, SceneObject> writeDrills,
        Praise praise,
        SceneObject scrims
    )
    {
        var cards = new CoachCards(praise);
        var illustrations = writeDrills(cards);
        BarLessons.Write(cards);

        SceneObject Scrim(bool isAtTop) =>
            scrims.Add(
                Image(isAtTop ? Theme.Scrim(0.6f, 0) : Theme.Scrim(0, 0.6f))
                    .Anchored(isAtTop ? Anchor.TopEdge : Anchor.BottomEdge)
                    .High(IsPortrait ? 360 : 200)
                    .Inactive()
                    .Object
            );

        var panel = IsPortrait
            ? cards.Panel.Anchored(Anchor.Top, 0, PortraitTop).Wide(516)
            : cards.Panel.Anchored(Anchor.Bottom, 0, Theme.Padding).Wide(Device.Current.IsMobile ? 640 : 704);
        if (IsPortrait)
        {
            panel.Grouped(out var stepsAside);
            praise.MakingWay.Add(stepsAside);
        }
        var set = new InstructionSet
        {
            Panel = panel.Object,
            Background = Scrim(isAtTop: IsPortrait),
            BackgroundTop = Scrim(isAtTop: true),
            BackgroundBottom = Scrim(isAtTop: false),
            Texts = cards.Texts,
        };
        return (set, illustrations);
    }

    /// <summary>Escape gives the pointer back.</summary>
    private static SceneObject PauseScreen()
    {
        var menu = Box("Pause menu").Inactive();
        var pause = new PCPause { PauseUI = menu };
        var panel = SideSheet(
            Heading("Take a breather", Theme.Title),
            Paragraph("The coach will wait. If you quit now, the lesson starts afresh next time.", Theme.Note),
            Row(
                Button("Quit game", pause.QuitGame).Flexible(),
                Button("Resume", pause.TogglePause, Tone.Main).Flexible()
            )
        );
        return Screen("Pause", Layer.PopUp, pause, menu.With(panel));
    }
}

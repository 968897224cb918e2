/*
 * Builds the chat window from its tabs, message list and input row, and gives the parts to one
 * GameChatUI that runs them. Build makes the parts first, because the GameChatUI initialiser
 * refers to them, and wires the send and close buttons last, because they call its methods. Two
 * animators show and hide the tab marks and the key hints by scaling objects that they know by
 * name. A phone also gets a close button, a button that enlarges the list and a reminder strip,
 * but no key hints.
 */
using Tavro.Boxing.Chat;
using Tavro.Boxing.Menus.Fitting;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.States;
using Tavro.Engine.Devices;
using Tavro.Protocol.Chat;

namespace Tavro.Boxing.Content.Screens.Chat;

/// <summary>The chat window: in the corner of a desktop's screen, or along the bottom of a phone's.</summary>
public static class ChatWindow
{
    /// <summary>
    /// Serves both as the length of each pose's clip and as the fade into its state.
    /// </summary>
    private const float SwitchSeconds = 0.12f;
    private const float ShortList = 170;

    /// <summary>Not 0, which would fit the content.</summary>
    private const float ShutHeight = 1;

    /// <summary>
    /// The scene objects and the animation tracks are matched by these names. An object named
    /// otherwise than its track would stay out of the animation, so both sides use the constants.
    /// </summary>
    private const string LocalMark = "Local mark";
    private const string GlobalMark = "Global mark";
    private const string Hint = "Hint";

    /// <summary>
    /// Zero height with full width and depth, so what is hidden folds up vertically and stays an
    /// active object.
    /// </summary>
    private static readonly Vector3 Flat = new(1, 0, 1);
    private static readonly TextStyle LineStyle = new(Font.SemiBold, 17, Theme.Text) { LineHeight = 1.4f };
    private static readonly Plate Stamp = new(Color.White) { Radius = 5 };

    /// <summary>
    /// Each pose sets both marks, so entering either state raises one mark and flattens the other,
    /// whatever came before.
    /// </summary>
    private static readonly StateMachine Tabs = Switch(
        ("local", [Scaled(LocalMark, Vector3.One), Scaled(GlobalMark, Flat)]),
        ("global", [Scaled(LocalMark, Flat), Scaled(GlobalMark, Vector3.One)])
    );
    private static readonly StateMachine Hints = Switch(
        ("hideHint", [Scaled(Hint, Flat)]),
        ("showHint", [Scaled(Hint, Vector3.One)])
    );

    /// <summary>A screen of its own, closed.</summary>
    public static SceneObject Build()
    {
        var isPhone = Device.Current.IsMobile;
        var list = Scroll(Column().Spaced(6)).High(isPhone ? ShortList : 218);
        // Null on a desktop, where the row of tabs takes it as an absent part and no click is
        // wired below.
        var close = isPhone ? IconButton(Icons.Close, size: 44).Named("Close chat") : null;
        var tabs = Row(
            Tab("City", Icons.City, LocalMark, out var local),
            Tab("Global", Icons.Earth, GlobalMark, out var global),
            Spacer(),
            isPhone ? Enlarger(list) : null,
            close
        );
        var field = Field("Say something…").Undimmed().Flexible();
        field.MaxLength = ChatWire.MaxMessageLength;
        var input = Row(field, IconButton(Icons.Send).Named("Send").As(out var send));
        var hint = isPhone
            ? null
            : Row(KeyHint("Send", KeyCap("Enter")), KeyHint("Close", KeyCap("Esc"))).Spaced(20).Named(Hint);

        // On a phone the reminder and the tabs share an inner column without spacing. As direct
        // children of the window, the shut strip, only 1 high, would still cost a whole gap of 12
        // above the tabs.
        var window = Column(isPhone ? Column(Reminder(field), tabs).Spaced(0) : tabs, list, input, hint)
            .Named("Chat window")
            .Backed(Theme.Card)
            .Blocking()
            .Padded(16)
            .Spaced(12)
            .Grouped(out var group, isVisible: false);
        if (IsPortrait)
            window.Anchored(Anchor.BottomEdge);
        else
            window.Anchored(Anchor.BottomLeft, Theme.Padding, Theme.Padding).Wide(isPhone ? 620 : 432);

        // Each animator sits on an object that contains what its tracks name: the row of tabs
        // holds both marks, and the window holds the hints. Line is passed as a method and not
        // called here, and each call of it builds a fresh line.
        var chat = new GameChatUI
        {
            ChatUI = group,
            InputField = field,
            InputFieldRect = input.Object.Element,
            LocalChatButton = local,
            GlobalChatButton = global,
            ChatButtonsAnimator = tabs.Object.Add(new Animator(Tabs)),
            ChatHintAnimator = hint is null ? null : window.Object.Add(new Animator(Hints)),
            ScrollRect = list,
            MessagePrefab = Line,
        };
        send.Clicked += chat.OnSendButtonClick;
        close?.Clicked += chat.Hide;
        return Screen("Chat", Layer.Chat, window, chat);
    }

    /// <summary>A phone's list is short, to leave the city in view, until this button opens it.</summary>
    private static Button Enlarger(ScrollView list)
    {
        var button = IconButton(Icons.ChevronRight, size: 44).Named("More messages");
        // The marker is found by its sprite, the same chevron that the button was made with.
        // Single throws unless exactly one image in the button shows it, so a change of icon must
        // be made in both places.
        var sizer = list.Object.Add(
            new ScrollRectToggleSize
            {
                ExpandedHeight = IsPortrait ? 520 : 400,
                ToggleMarker = button
                    .Object.GetAllInChildren<Image>()
                    .Single(image => image.Sprite == Icons.ChevronRight.Sprite),
            }
        );
        button.Clicked += sizer.ToggleSize;
        return button;
    }

    /// <summary>Opens while the player types: at the top, where it moves no button from under his finger.</summary>
    private static SceneObject Reminder(TextField field)
    {
        // The label is 20 high and hangs from the top of a clipping strip. Shut at 1, the strip
        // cuts nearly all of it off; opened to 30, it shows the whole label with 10 to spare.
        var words = Label("What you say in the city also shows over your head.", Theme.Note);
        var strip = Box("Reminder", words.Anchored(Anchor.TopEdge).High(20)).Clipping().High(ShutHeight);
        return strip.With(
            new MobileExpandingInput
            {
                InputField = field,
                BoostRect = strip.Element,
                ExpandHeight = 30,
                DefaultHeight = ShutHeight,
            }
        );
    }

    // The time is written in a dark blue, which needs a white stamp under it.
    private static SceneObject Line() =>
        Column(
                Image(Stamp).Anchored(Anchor.TopLeft, 0, 1.5f).Sized(48.5f, 21),
                Paragraph("", LineStyle).Rich().As(out var text)
            )
            .Padded(3, 0)
            .With(new MessagePrefab { Text = text })
            .Object;

    // The selected tab's button is disabled, and so dim. Its bright mark lies over it.
    private static SceneObject Tab(string text, Icons icon, string markName, out Button button) =>
        Box(
                $"{text} tab",
                button = Ui.Tab(text, out _, icon),
                Row(Icon(icon, 20), Label(text, Theme.Subheading))
                    .Centred()
                    .Backed(Theme.TabOn)
                    .Named(markName)
                    .High(40)
            )
            .Sized(140, 40);

    /// <summary>
    /// With one scale in its track, a pose is still, and the movement is left to the fade between
    /// states.
    /// </summary>
    private static Track Scaled(string name, Vector3 scale) => new(name) { Scales = [scale] };

    /// <summary>
    /// The trigger string names everything that belongs to a pose: "local" becomes a trigger
    /// parameter, a state and that state's clip. Whoever fires the animator must use the same
    /// string.
    /// </summary>
    private static StateMachine Switch(params (string Trigger, Track[] Tracks)[] poses) =>
        new(
            [.. poses.Select(pose => new AnimatorParameter(pose.Trigger, AnimatorParameterType.Trigger))],
            new AnimatorLayer([
                .. poses.Select(pose => new AnimatorState(
                    pose.Trigger,
                    new AnimationClip(pose.Trigger, SwitchSeconds, pose.Tracks)
                )
                {
                    Trigger = pose.Trigger,
                    FadeSeconds = SwitchSeconds,
                }),
            ])
        );
}

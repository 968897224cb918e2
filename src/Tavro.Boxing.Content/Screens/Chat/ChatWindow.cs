using Tavro.Boxing.Chat;
using Tavro.Engine.Animation;
using Tavro.Engine.Devices;
using Tavro.Protocol.Chat;

namespace Tavro.Boxing.Content.Screens.Chat;

/// <summary>The chat window: in the corner of a desktop's screen, and over most of a phone's.</summary>
public static class ChatWindow
{
    private const float SwitchSeconds = 0.12f;
    private const string LocalMark = "Local mark";
    private const string GlobalMark = "Global mark";
    private const string Hint = "Hint";

    private static readonly Vector3 Flat = new(1, 0, 1);
    private static readonly TextStyle LineStyle = new(Font.SemiBold, 16, Theme.Text);
    private static readonly Plate Stamp = new(Color.Hex(0xB9CBE6)) { Radius = 4 };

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
        var close = isPhone ? IconButton(Icons.Close, size: 44).Named("Close chat") : null;
        var tabs = Row(
            Tab("City", Icons.City, LocalMark, out var local),
            Tab("Global", Icons.Earth, GlobalMark, out var global),
            Spacer(),
            close
        );
        var field = Field("Say something…").Flexible();
        field.MaxLength = ChatWire.MaxMessageLength;
        var input = Row(field, IconButton(Icons.Send).Named("Send").As(out var send));
        var hint = isPhone
            ? null
            : Row(KeyHint("Send", KeyCap("Enter")), KeyHint("Close", KeyCap("Esc"))).Spaced(20).Named(Hint);

        var window = Column(tabs, Scroll(Column().Spaced(6)).Flexible().As(out var list), input, hint)
            .Named("Chat window")
            .Backed(Theme.Card)
            .Blocking()
            .Padded(16)
            .Spaced(12)
            .Grouped(out var group, isVisible: false);
        if (IsPortrait)
            window.Anchored(Anchor.BottomEdge).High(440);
        else
            window
                .Anchored(Anchor.BottomLeft, Theme.Padding, Theme.Padding)
                .Sized(isPhone ? 620 : 480, isPhone ? 560 : 400);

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

    // The time is written in a dark blue, which needs a light stamp under it.
    private static SceneObject Line() =>
        Column(
                Image(Stamp).Anchored(Anchor.TopLeft, 0, 2).Sized(44, 18),
                Paragraph("", LineStyle).Rich().As(out var text)
            )
            .Padded(1.5f, 0)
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

    private static Track Scaled(string name, Vector3 scale) => new(name) { Scales = [scale] };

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

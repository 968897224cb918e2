/*
 * Keeps the control hints as data, apart from the two ways of laying them out. Keys and Touches
 * each list one kind of device's hints and splice in Defences, so dodging and guarding are worded
 * in one place. List and Strip accept any such array, and ForThisDevice joins the right set to
 * List.
 */
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>How to fight, for the entrance screen and the pause panel.</summary>
public static class ControlsGuide
{
    public static StackLayout ForThisDevice() => List(Device.Current.IsMobile ? Touches() : Keys());

    /// <summary>
    /// Each call makes new signs, so two layouts built from separate calls share no parts.
    /// </summary>
    public static Hint[] Keys() =>
        [
            new("Jab and cross", KeyCap(Icons.MouseLeftClickOutline), KeyCap(Icons.MouseRightClickOutline)),
            new("Aim high or low", KeyCap(Icons.MouseMoveVertical)),
            new("Hold for hooks", KeyCap("Shift")),
            new("Hold for uppercuts", KeyCap("W")),
            .. Defences(isMobile: false),
            new("Super attacks", KeyCap("1"), KeyCap("2"), KeyCap("3")),
            new("Pause", KeyCap("Esc")),
        ];

    public static Hint[] Touches() =>
        [
            Gesture("Tap a glove to punch", Icons.BoxingGlove),
            Gesture("Swipe sideways for a hook", Icons.GestureSwipeHorizontal),
            Gesture("Swipe up for an uppercut", Icons.GestureSwipeUp),
            .. Defences(isMobile: true),
        ];

    /// <summary>
    /// The caller says which device is meant, because the entrance screen builds both sets on the
    /// same device, and asking the device here would give one of them the wrong defences.
    /// </summary>
    public static Hint[] Defences(bool isMobile) =>
        isMobile
            ?
            [
                Gesture("Tap an arrow to dodge", Icons.ChevronDoubleLeft),
                Gesture("Lean the stick to guard that side", Icons.Shield),
            ]
            : [new("Dodge", KeyCap("A"), KeyCap("D")), new("Guard where you aim", KeyCap("Space"), KeyCap("S"))];

    /// <summary>One hint to a line.</summary>
    public static StackLayout List(Hint[] hints) =>
        Column([
            .. hints.Select(hint =>
                Row(
                    Row(hint.Signs).Spaced(4).Wide(Device.Current.IsMobile ? 32 : 104),
                    Label(hint.Action, Theme.Strong)
                )
            ),
        ]);

    /// <summary>The hints side by side, each with its words under its keys.</summary>
    public static StackLayout Strip(Hint[] hints) =>
        Row([
                .. hints.Select(hint =>
                    Column(Row(hint.Signs).Spaced(4), Label(hint.Action, Theme.Strong with { Size = 15 }))
                        .Centred()
                        .Spaced(6)
                ),
            ])
            .Centred()
            .Spaced(40);

    /// <summary>
    /// The icon's 28 fits the 32 that List reserves for signs on a phone.
    /// </summary>
    private static Hint Gesture(string action, Icons icon) => new(action, Icon(icon, 28, Theme.Gold));

    /// <summary>
    /// An action can have several signs, as the super attacks do with their three keys.
    /// </summary>
    public sealed record Hint(string Action, params Part[] Signs);
}

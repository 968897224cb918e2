using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>How to fight, for the entrance screen and the pause panel.</summary>
public static class ControlsGuide
{
    public static StackLayout Build() => Device.Current.IsMobile ? Touches() : Keys();

    public static StackLayout Keys() =>
        Column(
            Line("Jab and cross", KeyCap(Icons.MouseLeftClickOutline), KeyCap(Icons.MouseRightClickOutline)),
            Line("Aim at head or body", KeyCap(Icons.MouseMoveVertical)),
            Line("Hold for hooks", KeyCap("Shift")),
            Line("Hold for uppercuts", KeyCap("W")),
            Line("Dodge", KeyCap("A"), KeyCap("D")),
            Line("Guard where you aim", KeyCap("Space"), KeyCap("S")),
            Line("Super attacks", KeyCap("1"), KeyCap("2"), KeyCap("3")),
            Line("Pause", KeyCap("Esc"))
        );

    public static StackLayout Touches() =>
        Column(
                Gesture(Icons.BoxingGlove, "Tap a glove to punch high or low"),
                Gesture(Icons.GestureSwipeHorizontal, "Swipe sideways for a hook"),
                Gesture(Icons.GestureSwipeUp, "Swipe up for an uppercut"),
                Gesture(Icons.ChevronDoubleLeft, "Tap an arrow to dodge"),
                Gesture(Icons.Shield, "Lean the stick to guard that side")
            )
            .Spaced(6);

    private static StackLayout Line(string action, params ReadOnlySpan<Part?> keys) =>
        Row(Row(keys).Spaced(4).Wide(96), Label(action, Theme.Strong with { Size = 15 }));

    private static StackLayout Gesture(Icons icon, string meaning) =>
        Row(Icon(icon, 26, Theme.Gold), Label(meaning)).Spaced(12);
}

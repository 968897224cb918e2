using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Defence;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>The phone's punch, dodge and super buttons, and its guard stick.</summary>
public static class FightTouchControls
{
    /// <summary>The guard and the input are for the fighter to carry.</summary>
    public static SceneObject Build(out PlayerBlockSystem_Mobile guard, out PlayerInputMobile input)
    {
        var stick = Stick(140)
            .With(
                Icon(Icons.ShieldOutline, 32, Theme.Ground).Anchored(Anchor.Centre).As(out var off),
                Icon(Icons.Shield, 32, Theme.Blue).Anchored(Anchor.Centre).Inactive().As(out var on)
            );
        var overlay = AimOverlay.Quadrants(out var areas).Anchored(Anchor.Centre).Sized(240, 240).Inactive();
        input = new PlayerInputMobile();
        guard = new PlayerBlockSystem_Mobile
        {
            Joystick = stick,
            JoystickOn = on.Object,
            JoystickOff = off.Object,
            MobileAreaBack = overlay,
            Areas = areas,
        };
        return Screen(
            "MobileCanvas",
            Layer.FightControls,
            overlay,
            Hand(FightTags.LeftPunchTop, FightTags.LeftPunchBottom, FightTags.LeftDodge, Icons.ChevronDoubleLeft)
                .Anchored(Anchor.BottomLeft, 24, 24),
            Hand(FightTags.RightPunchTop, FightTags.RightPunchBottom, FightTags.RightDodge, Icons.ChevronDoubleRight)
                .Anchored(Anchor.BottomRight, 24, 24),
            stick.Anchored(Anchor.Bottom, 0, 24),
            Row(
                    Key(Icons.Numeric1, FightTags.SpecialPunch0, 56),
                    Key(Icons.Numeric2, FightTags.SpecialPunch1, 56),
                    Key(Icons.Numeric3, FightTags.SpecialPunch2, 56)
                )
                .Anchored(Anchor.Bottom, 0, 180)
        );
    }

    private static StackLayout Hand(string head, string body, string dodge, Icons dodgeIcon) =>
        Column(Key(Icons.Head, head), Key(Icons.BoxingGlove, body), Key(dodgeIcon, dodge));

    private static Button Key(Icons icon, string tag, float size = 88) => IconButton(icon, size: size).Tagged(tag);
}

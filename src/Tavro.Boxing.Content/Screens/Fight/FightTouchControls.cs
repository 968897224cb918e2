/*
 * Builds the touch controls of a fight as one screen: a column of dodge, head and body buttons in
 * either bottom corner, the guard stick, and a row of three super buttons when the boxer has
 * supers. Build makes the stick first, because the guard component takes the stick, its rim and
 * its two handle icons by reference. The guard and the input go out to the caller and are not
 * added to the screen here, while the buttons carry their FightTags values as tags.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Display;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>The phone's punch, dodge and super buttons, and its guard stick, all within reach of two thumbs.</summary>
public static class FightTouchControls
{
    /// <summary>
    /// The portrait supers row is placed from this size too: it starts at 48 + 132 = 180, clear of
    /// the stick's top at 24 + 132 = 156.
    /// </summary>
    private const float StickSize = 132;

    /// <summary>The guard and the input are for the fighter to carry.</summary>
    public static SceneObject Build(out PlayerBlockSystem_Mobile guard, out PlayerInputMobile input, bool hasSupers)
    {
        // The negative inset makes the rim reach 12 beyond the stick on all sides. It starts
        // hidden, and the guard gets both it and its quadrants.
        var rim = AimOverlay.Quadrants(out var areas).Inset(-12).Inactive();
        var stick = Stick(StickSize).With(rim);
        // Both icons share the centre of the handle, so just one may be active at a time. The
        // outline is shown at first, which matches a guard that is down.
        stick.Handle.With(
            Icon(Icons.ShieldOutline, 32, Theme.Ground).Anchored(Anchor.Centre).As(out var off),
            Icon(Icons.Shield, 32, Theme.Blue).Anchored(Anchor.Centre).Inactive().As(out var on)
        );
        input = new PlayerInputMobile();
        guard = new PlayerBlockSystem_Mobile
        {
            Joystick = stick,
            JoystickOn = on.Object,
            JoystickOff = off.Object,
            MobileAreaBack = rim,
            Areas = areas,
        };

        // Levels count from 1 but the tags from 0, so level 1 carries SpecialPunch0. The row is
        // built in any case and simply left out of the screen when there are no supers.
        var supers = Row(
            Super(1, FightTags.SpecialPunch0),
            Super(2, FightTags.SpecialPunch1),
            Super(3, FightTags.SpecialPunch2)
        );
        // In landscape the stick stands beside the left hand's column: that ends at 24 + 96 = 120,
        // and the stick starts at 152. The supers keep clear of the right hand's column in the
        // same way, starting at 144.
        return Screen(
            "MobileCanvas",
            Layer.FightControls,
            Hand(FightTags.LeftPunchTop, FightTags.LeftPunchBottom, Dodge(Icons.ChevronDoubleLeft, FightTags.LeftDodge))
                .Anchored(Anchor.BottomLeft, 24, 24),
            Hand(
                    FightTags.RightPunchTop,
                    FightTags.RightPunchBottom,
                    Dodge(Icons.ChevronDoubleRight, FightTags.RightDodge)
                )
                .Anchored(Anchor.BottomRight, 24, 24),
            IsPortrait ? stick.Anchored(Anchor.Bottom, 0, 24) : stick.Anchored(Anchor.BottomLeft, 152, 40),
            !hasSupers ? null
                : IsPortrait ? supers.Anchored(Anchor.Bottom, 0, 48 + StickSize)
                : supers.Anchored(Anchor.BottomRight, 144, 32)
        );
    }

    private static StackLayout Hand(string head, string body, Button dodge) =>
        Column(dodge, Punch("Head", head), Punch("Body", body)).Centred().Spaced(12);

    private static Button Punch(string target, string tag)
    {
        var plate = new Plate(Theme.Red * 1.1f, Theme.Red * 0.65f)
        {
            Radius = Plate.Round,
            Border = Theme.Text.WithAlpha(0.6f),
        };
        var face = Column(Icon(Icons.BoxingGlove, 40), Label(target, Theme.Subheading with { Size = 15 }))
            .Centred()
            .Spaced(0);
        return Pressable(tag, face.Backed(plate, Color.White.WithAlpha(0.9f)), Theme.Disc).Sized(96, 96).Tagged(tag);
    }

    private static Button Dodge(Icons arrow, string tag) => IconButton(arrow, size: 72).Named(tag).Tagged(tag);

    /// <summary>A button that fills with the charge, and turns gold when its super is ready.</summary>
    private static Button Super(int level, string tag)
    {
        // The ring and the disc are used twice, as children that are drawn and as references for
        // the components. The disc comes after the ring and before the number, so a ready super
        // covers the ring and leaves the number legible. SuperBands is read with the level itself,
        // so it must have entries for 1, 2 and 3.
        var charge = Image(Theme.Ring, Theme.Gold).Filled(Fill.Radial);
        var ready = Image(Theme.Disc, Theme.Gold).Inactive();
        var face = Box(
                "Face",
                new Slider
                {
                    Filling = charge,
                    Interactable = false,
                    Enabled = false,
                },
                new SuperPunchSlider
                {
                    IsPlayer = true,
                    MaxValue = FightDisplay.SuperBands[level],
                    Activated = ready.Object,
                },
                charge,
                ready,
                Label($"{level}", Theme.Overlay).Centred()
            )
            .Backed(Theme.Disc, Theme.Ground.WithAlpha(0.75f));
        return Pressable(tag, face, Theme.Disc).Sized(64, 64).Tagged(tag);
    }
}

/*
 * Builds what stands over the city during play: the profile card at the top left, and the
 * currencies or a guest's notice at the top right. Build makes these and gives them to a
 * HUDController, which holds the references to all three. Currencies is shared with the desktop's
 * top bar, which wants the same row under another view type. The key hints and the sign-in button
 * live here too, for the canvases and account menus to reuse.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Menus.HeadsUp;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>The player's card in one top corner of the city, and his currencies in the other.</summary>
internal static class HeadsUpDisplay
{
    private static float TopMargin => Device.Current.IsMobile ? 8 : 16;

    public static SceneObject Build(float rightMargin)
    {
        var purse = Currencies((gold, gems) => new HUDCurrencyView { GoldText = gold, GemText = gems });
        // A touch device gets a button that can be pressed at once; elsewhere the notice points to
        // Esc, the key of the pause menu, where the sign-in button stands.
        var guest = Device.Current.IsMobile
            ? SignInButton().Object
            : Row(
                    Icon(Icons.AccountOutline, 20, Theme.Gold),
                    Label("Guest mode", Theme.Subheading),
                    KeyHint("to sign in", KeyCap("Esc"))
                )
                .Padded(20, 0)
                .Backed(Theme.SlantedGlass)
                .High(40)
                .Object;
        var profile = Profile();
        // The currencies and the guest's notice are both built, whatever the mode, and share one
        // corner, so they would overlap if shown together. The controller receives both. On a
        // desktop they start 16 + 10 = 26 and 16 + 8 = 24 from the top.
        return Box(
            "Heads-up display",
            new HUDController
            {
                HudProfileView = profile,
                HudCurrencyView = purse,
                GuestModeIndicator = guest,
            },
            profile.Anchored(Anchor.TopLeft, IsPortrait ? 8 : Theme.Padding, TopMargin),
            purse.Anchored(Anchor.TopRight, rightMargin, TopMargin + 10),
            guest.Anchored(Anchor.TopRight, rightMargin, TopMargin + 8)
        );
    }

    public static PCAdditionalCurrencyView RepeatedCurrencies() =>
        Currencies((gold, gems) => new PCAdditionalCurrencyView { GoldText = gold, GemText = gems });

    /// <summary>
    /// Makes new parts with each call, so the hint strip and the pause menu can both place a set of
    /// their own.
    /// </summary>
    public static Part[] WalkingKeys() =>
        [
            KeyHint("Walk", KeyCap("W"), KeyCap("A"), KeyCap("S"), KeyCap("D")),
            KeyHint("Run", KeyCap("Shift")),
            KeyHint("Look", KeyCap(Icons.Mouse)),
        ];

    public static Part[] MenuKeys() =>
        [KeyHint("Menu", KeyCap("Tab")), KeyHint("Chat", KeyCap("Enter")), KeyHint("Pause", KeyCap("Esc"))];

    /// <summary>A guest's sign-out needs no server, and leads to the sign-in screen.</summary>
    public static Button SignInButton(float height = 40) =>
        Button("Sign in", AuthenticationManager.Logout, Tone.Gold, Icons.Login, height);

    /// <summary>
    /// The row is built before view is called, which is why gold and gems are already set when the
    /// view is made from them. The result is the view itself, placed on the row's object, and its
    /// type decides which kind of currency view the caller gets.
    /// </summary>
    private static T Currencies<T>(Func<Label, Label, T> view)
        where T : HUDCurrencyView =>
        Row(Coins(out var gold), Gems(out var gems)).Spaced(0).Named("Currencies").Object.Add(view(gold, gems));

    /// <summary>
    /// The labels, the bar and the portrait start without content; the HUDProfileView holds them
    /// and a list of portraits to choose from.
    /// </summary>
    private static HUDProfileView Profile()
    {
        var portrait = Image().Inset(2);
        var name = Label(Theme.Subheading);
        var level = Label(Theme.Subheading with { Size = 16 }).Tinted(Theme.Gold);
        var progress = Row(
                Label("Level", Theme.Caption with { Size = 11 }),
                level,
                Bar(out var experience, Theme.Blue).High(9).Flexible()
            )
            .Spaced(5);
        // One of the two rows is switched off, so the card has a single line under the name: a
        // guest sees that progress is not kept, anyone else sees level and experience. The choice
        // is made once, at the build.
        var unsaved = Label("Progress is not kept", Theme.Caption with { Size = 11 });
        (GuestModeManager.IsGuestMode ? progress.Object : unsaved.Object).Inactive();

        var card = Row(
                Box("Portrait", portrait)
                    .Backed(new Plate(Theme.Blue * 0.8f, Theme.Raised) { Radius = Theme.Radius })
                    .Sized(48, 48),
                Column(name, progress, unsaved).Spaced(0).Flexible()
            )
            .Padded(4)
            .Named("Profile")
            .Backed(Theme.Glass)
            .Sized(IsPortrait ? 208 : 264, 56);
        progress.Inset(right: 8);
        // The portraits follow the order of Champions.All, so anything that picks one by index
        // depends on that order.
        return card.Object.Add(
            new HUDProfileView
            {
                UserNameText = name,
                LevelText = level,
                ExperienceAmountBar = experience,
                Portrait = portrait,
                Portraits = [.. Champions.All.Select(champion => new TextureSprite(Portraits.Of(champion)))],
            }
        );
    }
}

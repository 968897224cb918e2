/*
 * Builds the layer that covers a page during a search: a turning dial with a timer, a remark, a
 * warning, a cancel button and, if given, another offer. The constructor does all the work and
 * leaves Root inactive; the owning page receives Root, Stop, Timer and SilenceWarning and drives
 * them from there.
 */
using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>What lies over a page while it searches for a match.</summary>
internal sealed class SearchCover
{
    private const float DialSize = 220;

    /// <param name="offer">Something else to do than wait.</param>
    public SearchCover(string remark, Color color, Button? offer = null)
    {
        // Both arcs fill 0.3 of their ring, or 108 degrees, and turn against each other: the outer
        // one at 200 degrees a second takes 1.8 seconds for a round, the inner one about 2.6.
        var dial = Box(
                "Dial",
                Image(Theme.Glow, color.WithAlpha(0.5f)).Inset(-70),
                Image(Theme.Disc, Theme.Ground),
                Image(Theme.Ring, Theme.Line),
                Image(Theme.Ring, Theme.Red).Filled(Fill.Radial, 0.3f).With(new Spin { DegreesPerSecond = 200 }),
                Image(Theme.Ring, Theme.Blue)
                    .Filled(Fill.Radial, 0.3f)
                    .Inset(12)
                    .With(new Spin { DegreesPerSecond = -140 }),
                Icon(Icons.BoxingGlove, 36, Theme.Gold).Anchored(Anchor.Centre, 0, 54),
                Timer.Anchored(Anchor.Centre, 0, -4).Wide(170)
            )
            .Sized(DialSize, DialSize);
        // The offer's box stays in the column even without an offer, but is then 1 high instead of
        // 64.
        var column = Column(
            dial,
            Label("Finding an opponent", Theme.Title).Centred().Inset(top: 8),
            Label(remark, Theme.Note with { Size = 17 }).Centred(),
            SilenceWarning = Notice(out var warning).Wide(440).Object,
            Stop.Wide(240).Inset(top: 8),
            Box("Offer", offer).Sized(440, offer is null ? 1 : 64)
        );
        warning.Text = "Cannot reach the server. Cancel, and try again later.";
        Root = Box("Searching", Image(Art.Backdrop, Color.Hex(0xB0B0B0)).Blocking(), column.Centred().Spaced(16))
            .Inactive();
    }

    public SceneObject Root { get; }
    public SceneObject SilenceWarning { get; }
    /// <summary>
    /// Timer and Stop are set by initializers, which run before the constructor's body, so the dial
    /// and the column can already use them.
    /// </summary>
    public ShadowedText Timer { get; } = Shadowed(Theme.Title with { Size = 60 }, Align.Centre);
    public Button Stop { get; } = Button("Cancel", icon: Icons.Close, height: 52);
}

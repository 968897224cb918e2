/*
 * Shows a caption for five shots of the intro and hides it when the shot is over. Build creates
 * the component first, then passes the captions through During, which wraps them in a hidden group
 * and records shot and group in _captions. The component is also a child of the screen, so its
 * OnUpdate runs there and compares the recorded shots with the cameras that are running. Names are
 * read once, while the screen is built.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>Slides a broadcast's caption in while a shot of the cinematic intro is on the air.</summary>
public sealed class IntroCaptions : Component
{
    private const string Unknown = "The challenger";
    private const float SlideDistance = 80;
    /// <summary>
    /// At 3 per second a caption needs a third of a second to appear in full.
    /// </summary>
    private const float FadesPerSecond = 3;

    private readonly List<(FightCameraType Shot, CanvasGroup Caption)> _captions = [];

    public static SceneObject Build()
    {
        var captions = new IntroCaptions();
        var fight = FightSystemManager.Instance;

        // Online, the opponent's boxer is not known before the first bell.
        var rival = fight is { IsMultiplayerMode: true } ? fight.OponentStatsData.Value?.Nickname ?? Unknown : null;
        // The number of arguments decides what the third one means. With three it is a fighter's
        // tag, looked up among the champions; with four it is the headline itself. The trailing
        // null is therefore needed, or the rival's nickname would be taken for a tag.
        var opponent = rival is null
            ? LowerThird("Blue corner", Theme.Blue, FightTags.Opponent)
            : LowerThird("Blue corner", Theme.Blue, rival, null);
        return Screen(
            "Intro captions",
            Layer.FightDisplay,
            captions,
            captions.During(FightCameraType.ArenaFlyover_0, Logo(280).Anchored(Anchor.BottomLeft, 48, 48)),
            captions.During(
                FightCameraType.ArenaFlyover_1,
                LowerThird("Live", Theme.Gold, "Tonight's main event", null)
            ),
            captions.During(
                FightCameraType.PlayerEntrance_0,
                LowerThird("Red corner", Theme.Red, FightTags.PlayerFighter)
            ),
            captions.During(FightCameraType.OpponentEntrance_0, opponent),
            captions.During(
                FightCameraType.FaceOff,
                Billing(NameOf(FightTags.PlayerFighter), rival ?? NameOf(FightTags.Opponent))
            )
        );
    }

    protected override void OnUpdate()
    {
        foreach (var (shot, caption) in _captions)
        {
            // With no camera manager, or no camera for the shot, the pattern fails and the caption
            // counts as off the air.
            var isOnAir = FightCameraManager.Instance?.Cameras.GetValueOrDefault(shot) is { IsRunning: true };
            // A caption fades in but goes out at once, so it does not linger over the next shot.
            caption.Alpha = isOnAir ? Scalar.MoveTowards(caption.Alpha, 1, FadesPerSecond * Time.Delta) : 0;
            // The slide follows the alpha and slows as it arrives: at alpha 0 the caption is 80 to
            // the left, at 0.5 it is 80 × 0.25 = 20, and at 1 it is in place.
            caption.Object.Element.Position = new Vector2(-SlideDistance * MathF.Pow(1 - caption.Alpha, 2), 0);
        }
    }

    private static string NameOf(string fighterTag) => BoxerBadge.ChampionOf(fighterTag)?.Name ?? Unknown;

    /// <summary>The two names across the top, each in his corner's colour.</summary>
    private static SceneObject Billing(string red, string blue)
    {
        StackLayout Corner(string name, Color colour) =>
            Row(Label(name, Theme.Title with { Size = IsPortrait ? 24 : 40 }).Centred().Flexible())
                .Padded(IsPortrait ? 16 : 32, 0)
                .Backed(Theme.Slanted(colour))
                .Sized(IsPortrait ? 220 : 432, IsPortrait ? 48 : 60);
        var versus = Row(Label("vs", Theme.Reward))
            .Centred()
            .Backed(Theme.Slanted(Theme.Surface))
            .Sized(IsPortrait ? 80 : 104, IsPortrait ? 56 : 72);
        // The scrim reaches 80 past the right edge, as far as the caption starts to the left, so
        // the slide uncovers no gap there. The negative spacing tucks the plates 12 under one
        // another: in landscape the row is 432 + 104 + 432 − 24 = 944 wide.
        return Box(
            "Billing",
            Image(Theme.Scrim(1, 0.88f))
                .Anchored(Anchor.TopEdge)
                .High(IsPortrait ? 88 : 112)
                .Inset(right: -SlideDistance),
            Row(Corner(red, Theme.Red), versus, Corner(blue, Theme.Blue)).Spaced(-12).Anchored(Anchor.Top, 0, 20)
        );
    }

    /// <summary>
    /// A tag without a champion still gives a caption, with the fallback name and no line of
    /// particulars.
    /// </summary>
    private static StackLayout LowerThird(string corner, Color colour, string fighterTag) =>
        BoxerBadge.ChampionOf(fighterTag) is { } champion
            ? LowerThird(corner, colour, champion.Name, Particulars(champion))
            : LowerThird(corner, colour, Unknown, null);

    private static StackLayout LowerThird(string tag, Color colour, string headline, StackLayout? particulars) =>
        Column(
                Badge(tag, colour).Inset(left: 20),
                Row(Label(headline, Theme.Title)).Padded(32, 0).Backed(Theme.SlantedGlass).High(64),
                particulars
            )
            .Spaced(4)
            .Aligned(Align.Start, Align.Start)
            .Anchored(Anchor.BottomLeft, IsPortrait ? Theme.Padding : 64, 64);

    private static StackLayout Particulars(Champion champion) =>
        Row(
                Image(Flags.Of(champion.Country)).Sized(30, 20),
                Label($"“{champion.Nickname}”", Theme.Subheading).Tinted(Theme.Gold),
                Label(champion.Record, Theme.Subheading)
            )
            .Spaced(12)
            .Padded(20, 0)
            .Backed(Theme.SlantedGlass)
            .High(36);

    private SceneObject During(FightCameraType shot, Part caption)
    {
        // OnUpdate moves this holder and not the caption inside it, so the caption keeps its own
        // anchor and offset.
        var holder = Box($"{shot}", caption).Grouped(out var group, isVisible: false);
        _captions.Add((shot, group));
        return holder;
    }
}

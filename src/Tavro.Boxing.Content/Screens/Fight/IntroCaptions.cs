using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>Slides a broadcast's caption in while a shot of the cinematic intro is on the air.</summary>
public sealed class IntroCaptions : Component
{
    private const float SlideDistance = 80;
    private const float FadesPerSecond = 3;

    private readonly List<(FightCameraType Shot, CanvasGroup Caption)> _captions = [];

    public static SceneObject Build()
    {
        var captions = new IntroCaptions();
        var fight = FightSystemManager.Instance;

        // Online, the opponent's boxer is not known before the first bell.
        var opponent = fight is { IsMultiplayerMode: true }
            ? LowerThird("Blue corner", Theme.Blue, fight.OponentStatsData.Value?.Nickname ?? "The challenger", null)
            : LowerThird("Blue corner", Theme.Blue, FightTags.Opponent);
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
            captions.During(FightCameraType.OpponentEntrance_0, opponent)
        );
    }

    protected override void OnUpdate()
    {
        foreach (var (shot, caption) in _captions)
        {
            var isOnAir = FightCameraManager.Instance?.Cameras.GetValueOrDefault(shot) is { IsRunning: true };
            caption.Alpha = isOnAir ? Scalar.MoveTowards(caption.Alpha, 1, FadesPerSecond * Time.Delta) : 0;
            caption.Object.Element.Position = new Vector2(-SlideDistance * MathF.Pow(1 - caption.Alpha, 2), 0);
        }
    }

    private static StackLayout LowerThird(string corner, Color colour, string fighterTag) =>
        BoxerBadge.ChampionOf(fighterTag) is { } champion
            ? LowerThird(corner, colour, champion.Name, Particulars(champion))
            : LowerThird(corner, colour, "The challenger", null);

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
        var holder = Box($"{shot}", caption).Grouped(out var group, isVisible: false);
        _captions.Add((shot, group));
        return holder;
    }
}

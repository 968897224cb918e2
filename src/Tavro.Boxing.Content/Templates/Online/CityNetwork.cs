using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.Online.Spectating;

namespace Tavro.Boxing.Content.Templates.Online;

/// <summary>What a world needs to be shared: the other players, its street rings' business, and their countdown.</summary>
public static class CityNetwork
{
    public const string RingFigureKey = "NetObjects/RingFigure";

    private const float BandHeight = 136;

    public static SceneObject Build() =>
        Node(
            "City network",
            Node("Players", new NetworkManager()),
            Node("Server objects", new NetworkObjectManager()),
            new StreetSubscription(),
            new NetworkMatchStartCounter { MatchStartUI = Countdown().As(out var countdown) },
            countdown,
            new RingSceneManager(),
            Spectating()
        );

    private static SceneObject Spectating()
    {
        var figures = Node(
            "Ring figures",
            new NetworkArenaAnimationReceiver().As(out var receiver),
            new NetworkArenaBoxers().As(out var boxers)
        );
        var updater = new NetworkArenaAnimationUpdater { ArenaAnimationReceiver = receiver, ArenaBoxers = boxers };
        return figures.With(
            updater,
            new NetworkArenaServerPacketListener
            {
                Updater = updater,
                PlayerPrefabReference = RingFigureKey,
                PlayersParent = figures,
            }
        );
    }

    private static MatchStartCounterUI Countdown()
    {
        var style = Theme.Hero with { Size = 112, Color = Theme.Gold, Outline = Theme.Ground };
        var number = Label(style).Centred().Anchored(Anchor.Top, 0, IsPortrait ? 176 : 56).Sized(520, BandHeight);
        var band = Box(
                "Band",
                Image(Theme.Stripe, Theme.Red).Anchored(Anchor.LeftEdge, -24).Wide(48),
                Image(Theme.Stripe, Theme.Blue).Anchored(Anchor.RightEdge, -24).Wide(48)
            )
            .Backed(Theme.Slanted(Theme.Surface))
            .Anchored(Anchor.Top, 0, IsPortrait ? 176 : 56)
            .Sized(440, BandHeight);
        return Screen(
                "Countdown",
                Layer.Tutorial,
                band.With(new ShownWhile { Condition = () => number.Object.IsActive }),
                number
            )
            .Add(new MatchStartCounterUI { CounterText = number });
    }
}

using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.Online.Spectating;

namespace Tavro.Boxing.Content.Templates.Online;

/// <summary>What a world needs to be shared: the other players, its street rings' business, and their countdown.</summary>
public static class CityNetwork
{
    public const string RingFigureKey = "NetObjects/RingFigure";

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
        var style = Theme.Hero with { Size = IsPortrait ? 140 : 200, Color = Theme.Gold, Outline = Theme.Ground };
        var number = Label(style).Centred().Anchored(Anchor.Span(0, 0.55f, 1, 0.95f));
        return Screen("Countdown", Layer.Tutorial, number).Add(new MatchStartCounterUI { CounterText = number });
    }
}

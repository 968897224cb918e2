/*
 * Gathers the components that share a world between players: avatars, server objects, street
 * matches, and the figures onlookers watch in a ring. Build joins two smaller trees to them, the
 * spectating one and the countdown, and gives the match counter the same countdown object that it
 * hangs in the tree.
 */
using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.Online.Spectating;

namespace Tavro.Boxing.Content.Templates.Online;

/// <summary>What a world needs to be shared: the other players, its street rings' business, and their countdown.</summary>
public static class CityNetwork
{
    /// <summary>
    /// Names the figure by text where a fight's tree passes a delegate, so whatever looks it up
    /// must use exactly this spelling.
    /// </summary>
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
        // This node comes first because it plays two parts: it holds the receiver and the boxers,
        // and it is also the parent the listener is given for its figures.
        var figures = Node(
            "Ring figures",
            new NetworkArenaAnimationReceiver().As(out var receiver),
            new NetworkArenaBoxers().As(out var boxers)
        );
        var updater = new NetworkArenaAnimationUpdater { ArenaAnimationReceiver = receiver, ArenaBoxers = boxers };
        return figures.With(
            updater,
            new RingsideView { Boxers = boxers },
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
        var number = Label(Theme.Hero with { Size = 80, Color = Theme.Gold }).Centred();
        // The band is shown only while the number is active, so switching the number is enough to
        // control both. The stripes' colours here are just a start, as CountdownCorners sets them
        // again in every late update.
        var band = Box(
                "Band",
                Image(Theme.Stripe, Theme.Red).Anchored(Anchor.LeftEdge, -20).Wide(40).As(out var own),
                Image(Theme.Stripe, Theme.Blue).Anchored(Anchor.RightEdge, -20).Wide(40).As(out var theirs),
                Badge("Street fight", Theme.Red).Anchored(Anchor.Bottom, 0, -14),
                new ShownWhile { Condition = () => number.Object.IsActive },
                new CountdownCorners { Own = own, Theirs = theirs }
            )
            .Backed(Theme.Slanted(Theme.Surface));
        var counter = Box("Counter", band, number).Anchored(Anchor.Top, 0, IsPortrait ? 200 : 16).Sized(304, 104);
        return Screen("Countdown", Layer.Tutorial, counter).Add(new MatchStartCounterUI { CounterText = number });
    }
}

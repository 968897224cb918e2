using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Fighters;
using Tavro.Boxing.Online.Referee;

namespace Tavro.Boxing.Content.Templates.Online;

/// <summary>The fighters of a match between players, and the figures that onlookers see in their place.</summary>
public static class OnlineFighters
{
    /// <summary>Every fighter has this id, so that each game's copy accepts the other game's frames.</summary>
    private const int FighterId = 1;

    /// <summary>No frame has this one: a figure is told what to do.</summary>
    private const int FigureId = 2;

    /// <summary>The vitals are the first packet in the tree, which makes them the signal for leaving.</summary>
    public static SceneObject Own(FighterRecipe recipe) =>
        recipe
            .Build()
            .With(
                Identity(FighterId, isMine: true),
                Node(
                    "Packets",
                    new FighterParamsSyncPacket { IsSending = true },
                    new HitPacketController { IsSending = true, IsReceiving = true },
                    new HitReactionPacketController { IsSending = true },
                    new UDPPacketControllerAnimation { IsSending = true },
                    new SlowMotionPacketController { IsSending = true, IsReceiving = true },
                    new KnockdownPacketController { IsSending = true },
                    new KnockdownRestorePacketController { IsSending = true },
                    new ReadyToFightPacketController { IsSending = true },
                    new ReadyToFightGlobalPacketController { IsSending = true },
                    new ReadyToFightServerPacketListener(),
                    new KnockdownServerPacketListener(),
                    new KnockdownRestoreServerPacketListener(),
                    new BattleResultServerPacketListener()
                )
            );

    /// <param name="boxer">Whom he looks like until the server has named the real one.</param>
    public static SceneObject Opponent(int boxer) =>
        (FighterRecipe.Opponent(boxer) with { IsNetworkOpponent = true })
            .Build()
            .With(
                Identity(FighterId),
                Node(
                    "Packets",
                    new FighterParamsSyncPacket { IsReceiving = true },
                    new HitReactionPacketController { IsReceiving = true },
                    new UDPPacketControllerAnimation { IsReceiving = true }
                )
            );

    public static SceneObject RingFigure() =>
        FighterRecipe.Figure.Build().With(Identity(FigureId), new UDPPacketControllerAnimation { IsReceiving = true });

    private static NetworkGameObject Identity(int id, bool isMine = false) =>
        new()
        {
            ID = id,
            IsMine = isMine,
            NetworkCloneIndex = CloneIndexes.Fighter,
        };
}

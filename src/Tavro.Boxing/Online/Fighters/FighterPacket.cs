using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>A packet in an online fighter's tree.</summary>
public abstract class FighterPacket : NetworkPacket
{
    private const float RepeatSeconds = 0.25f;

    /// <summary>The fighter that this is a part of.</summary>
    protected PlayerEntity Player => field ??= Object.GetInParents<PlayerEntity>()!;

    protected static int CurrentMatchId => FightSystemManager.Instance?.MatchId ?? 0;

    /// <summary>A street fight is held on the World connection, and every other on the Fight connection.</summary>
    protected void SendToMatch() => Send(isWorld: FightSystemManager.Instance?.FightMode == FightMode.Street);

    /// <summary>
    /// For a request that the fight cannot go on without. Nothing acknowledges a game's frames, so it is repeated until
    /// its effect shows; the server acts on it once.
    /// </summary>
    protected void SendWhile(Func<bool> isNeeded) => StartRoutine(Repeat(isNeeded));

    private IEnumerable<Wait> Repeat(Func<bool> isNeeded)
    {
        do
        {
            SendToMatch();
            yield return Wait.RealSeconds(RepeatSeconds);
        } while (FightSystemManager.Instance is { HasEnded: false } && isNeeded());
    }
}

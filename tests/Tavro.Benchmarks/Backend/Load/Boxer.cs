/*
 * Plays one boxer of a quick match: Search asks for a match, the inbox's thread sets Room when
 * MatchFound arrives, and from then on Play sends the fight's frames from a sender's thread.
 */
using System.Net;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Benchmarks.Backend.Load;

/// <summary>A player who searches for a quick match and then fights in it, as a game sends during a fight.</summary>
internal sealed class Boxer(IPEndPoint server, CrowdLoad load) : Simulated(server, load)
{
    private const int StepsPerSecond = 20;

    public void Search() => Send(PacketType.MatchSearch, new MatchSearch(IsRanked: false, IsSearching: true));

    public override void Play(long step)
    {
        // AddBoxers also enrols boxers whose search ran out of time; without a room they send
        // nothing, not even the clock.
        if (Room == ObjectHeader.NoRoom)
            return;
        if (step % StepsPerSecond == 0)
            Send(PacketType.ArenaReady, new ArenaReadiness(ChampionId: 0, Room));
        if (step % 2 == 0)
            Send(PacketType.FighterAnimation, new Stance());
        if (step % 3 == 0)
            Send(PacketType.Vitals, new Vitals(0, 1, 1));
        // Steps 10, 30, 50: once a second, midway between the readiness frames at 20, 40, 60.
        if (step % StepsPerSecond == StepsPerSecond / 2)
            SendClock();
    }

    protected override void Heard(in ObjectHeader header, TimeSpan delay)
    {
        if (Load.IsMeasuring)
            Load.FightDelays.Add(delay);
    }

    protected override void HeardClock(TimeSpan roundTrip)
    {
        if (Load.IsMeasuring)
            Load.FightClock.Add(roundTrip);
    }

    protected override void HeardEvent(PacketType type, ReadOnlySpan<byte> payload)
    {
        // The room is the payload's first four bytes; a shorter payload leaves Room as it was.
        if (type == PacketType.MatchFound && payload.Length >= 4)
            Room = BitConverter.ToInt32(payload);
    }
}

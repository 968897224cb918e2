using System.Net;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Benchmarks.Backend.Load;

/// <summary>
/// A game that stands in one spot of a city and sends so many positions each twentieth of a second: one every other
/// twentieth, as a game does, or a flood of them. It counts the positions that it hears, by sender.
/// </summary>
internal sealed class Stander(
    IPEndPoint server,
    CrowdLoad load,
    int room,
    Vector3 at,
    int positionsPerStep = 0,
    IPAddress? address = null
) : Simulated(server, load, address)
{
    private readonly Dictionary<int, int> _heard = [];

    public int PositionsHeardFrom(int owner)
    {
        lock (_heard)
            return _heard.GetValueOrDefault(owner);
    }

    public override void Play(long step)
    {
        Room = room;
        var motion = new Motion(at, Quaternion.Identity, Vector3.Zero, default, default);
        if (positionsPerStep == 0 && step % 2 == 0)
            Send(PacketType.AvatarPosition, motion);
        for (var i = 0; i < positionsPerStep; i++)
            Send(PacketType.AvatarPosition, motion);
    }

    protected override void Heard(in ObjectHeader header, TimeSpan delay)
    {
        if (header.Type != PacketType.AvatarPosition)
            return;
        lock (_heard)
            _heard[header.Owner] = _heard.GetValueOrDefault(header.Owner) + 1;
    }

    protected override void HeardClock(TimeSpan roundTrip) { }
}

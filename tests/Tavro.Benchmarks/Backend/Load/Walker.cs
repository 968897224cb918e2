using System.Net;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Benchmarks.Backend.Load;

/// <summary>A player who walks a small circle in the city: ten positions and ten animations a second.</summary>
internal sealed class Walker(IPEndPoint server, CrowdLoad load, int room, Vector3 centre) : Simulated(server, load)
{
    public const float Radius = 1;
    private const float Speed = 1.2f;
    private const int StepsPerSecond = 20;

    private readonly float _phase = Random.Shared.NextSingle() * MathF.Tau;
    private readonly Dictionary<int, int> _positionsHeard = [];

    public Vector3 Centre => centre;

    /// <summary>The position frames that it sent while the load was measured.</summary>
    public int PositionsSent { get; set; }

    /// <summary>While set, it counts the position frames that it hears, by sender, from nought.</summary>
    public bool Tallies
    {
        get;
        set
        {
            lock (_positionsHeard)
                if (value)
                    _positionsHeard.Clear();
            field = value;
        }
    }

    public int PositionsHeardFrom(int owner)
    {
        lock (_positionsHeard)
            return _positionsHeard.GetValueOrDefault(owner);
    }

    public override void Play(long step)
    {
        Room = room;
        var angle = _phase + Speed / Radius * step / StepsPerSecond;
        var (sin, cos) = MathF.SinCos(angle);
        if (step % 2 == 0)
        {
            var heading = new Vector3(cos, 0, -sin);
            var motion = new Motion(
                centre + new Vector3(sin, 0, cos) * Radius,
                Quaternion.Identity,
                heading * Speed,
                default,
                default
            );
            Send(PacketType.AvatarPosition, motion);
            if (Load.IsMeasuring)
                PositionsSent++;
        }
        else
        {
            // A pace that never repeats, so that no frame is dropped as unchanged.
            Send(PacketType.AvatarAnimation, Speed + sin / 100);
        }
        if (step % StepsPerSecond == 0)
            Send(PacketType.AvatarSkin, Owner % Skins.Count);
        if (step % StepsPerSecond == StepsPerSecond / 2)
            SendClock();
    }

    protected override void Heard(in ObjectHeader header, TimeSpan delay)
    {
        // Those farther off are refreshed with their latest frame, which is as old as the rate makes it.
        if (!Load.IsMeasuring || !Load.IsNear(this, header.Owner))
            return;
        Load.CityDelays.Add(delay);
        if (Tallies && header.Type == PacketType.AvatarPosition)
            lock (_positionsHeard)
                _positionsHeard[header.Owner] = _positionsHeard.GetValueOrDefault(header.Owner) + 1;
    }

    protected override void HeardClock(TimeSpan roundTrip)
    {
        if (Load.IsMeasuring)
            Load.WorldClock.Add(roundTrip);
    }
}

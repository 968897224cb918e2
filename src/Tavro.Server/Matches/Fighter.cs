using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;

namespace Tavro.Server.Matches;

/// <summary>One side of a match.</summary>
internal sealed class Fighter(Session session)
{
    public Session Session => session;
    public int Owner { get; } = session.Owner!.Value;

    /// <summary>He walked out, and has no use for the result.</summary>
    public bool HasLeft { get; set; }
    public bool IsReady { get; set; }
    public int Skin { get; set; }

    /// <summary>As a share of his maximum.</summary>
    public float Health { get; set; } = 1;
    public int Knockdowns { get; set; }
    public double? DownSince { get; set; }

    /// <summary>When his fighter last sent anything. His pings do not count: they go on after he has left.</summary>
    public double HeardAt { get; set; }

    public bool IsAimingAtBody { get; set; }

    /// <summary>His latest animation, with the header that it came under.</summary>
    public (ObjectHeader Header, SpectatorPose Pose)? Pose { get; set; }
}

using System.Diagnostics;
using System.Net.Http.Json;
using Tavro.Boxing.World;
using Tavro.Protocol;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using Tavro.Server.Tests;

namespace Tavro.Journeys.Online;

/// <summary>Puppets that walk New York or fight one another, each sending what a game at 60 frames a second would.</summary>
public sealed class Crowd(ServerPorts ports) : IDisposable
{
    private const int FramesPerSecond = 60;
    private const float WalkSpeed = 2.2f;

    private readonly List<(Puppet Puppet, Action<int> Play)> _members = [];
    private readonly CancellationTokenSource _dismissed = new();
    private Thread? _thread;

    public IEnumerable<Puppet> Puppets => _members.Select(member => member.Puppet);

    /// <summary>Where each walker walks round, and how far from there, by owner hash.</summary>
    public Dictionary<int, (Vector3 Centre, float Radius)> Walks { get; } = [];

    /// <summary>Adds somebody who walks in a circle. With a name he has an account.</summary>
    public async Task AddWalker(Vector3 centre, float radius, string? name = null)
    {
        var (puppet, number) = (new Puppet(ports.WorldUdp) { Room = WorldIndex.NewYork }, _members.Count);
        _members.Add((puppet, frame => Walk(puppet, frame, number, centre, radius)));
        Walks[puppet.Owner] = (centre, radius);
        if (name is null)
            return;

        var account = new
        {
            email = $"{name}@example.test",
            password = Support.Players.Player.Password,
            nickname = name,
        };
        var token = (await new Caller(ports).SignIn("/register/email", account)).Token;
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        await http.PostAsJsonAsync(
            $"http://127.0.0.1:{ports.WorldRest}/bind-session",
            new { session_id = puppet.SessionId, token }
        );
    }

    /// <summary>Adds somebody who searches for a quick match, and punches twice a second in it.</summary>
    public void AddFighter()
    {
        var puppet = new Puppet(ports.FightUdp);
        puppet.Send(PacketType.MatchSearch, new MatchSearch(IsRanked: false, IsSearching: true));
        _members.Add((puppet, frame => Fight(puppet, frame)));
    }

    /// <summary>Adds somebody who waits in the second corner of a street ring.</summary>
    public void AddChallenger(int city, int ring)
    {
        var puppet = new Puppet(ports.WorldUdp) { Room = city };
        Walk(puppet, frame: 0, number: 0, Vector3.Zero, radius: 1);
        puppet.Tell(PacketType.Corner, new CornerClaim(IsTaken: true, ring, IsSecond: true));
        _members.Add((puppet, frame => Walk(puppet, frame, number: 0, Vector3.Zero, radius: 1)));
    }

    public void Start() => (_thread = new Thread(Run)).Start();

    public void Dispose()
    {
        _dismissed.Cancel();
        _thread?.Join();
        foreach (var puppet in Puppets)
            puppet.Dispose();
    }

    private static void Walk(Puppet puppet, int frame, int number, Vector3 centre, float radius)
    {
        var way = number % 2 == 0 ? 1 : -1;
        var (sin, cos) = MathF.SinCos(number + way * WalkSpeed * frame / FramesPerSecond / radius);
        var heading = new Vector3(cos, 0, -sin) * way;
        if (frame % 6 == 0)
            puppet.Send(
                PacketType.AvatarPosition,
                new Motion(
                    centre + new Vector3(sin, 0, cos) * radius,
                    Quaternion.Look(heading),
                    heading * WalkSpeed,
                    default,
                    default
                )
            );
        if (frame % FramesPerSecond == 0)
            puppet.Send(PacketType.AvatarSkin, number % Skins.Count);

        // A pace that never repeats, so that the server can drop no frame as unchanged.
        puppet.Send(PacketType.AvatarAnimation, WalkSpeed + sin / 100);
    }

    private static void Fight(Puppet puppet, int frame)
    {
        if (frame % FramesPerSecond == 0)
            puppet.Send(PacketType.ArenaReady, new ArenaReadiness(ChampionId: 0, puppet.Room));
        if (frame % 8 == 0 && puppet.Room != ObjectHeader.NoRoom)
            puppet.Send(PacketType.Vitals, new Vitals(0, 1, 1));
        if (frame % 6 == 0)
            puppet.Send(PacketType.FighterAnimation, new Stance());
        if (frame % 30 != 0)
            return;
        puppet.Send(PacketType.Hit, new AttackRecord());
        puppet.Send(PacketType.HitReaction, new PunchOutcome());
    }

    // Real players' frames do not fall together, so each member's are offset from the others'.
    private void Run()
    {
        var (clock, played) = (Stopwatch.StartNew(), new int[_members.Count]);
        for (; !_dismissed.IsCancellationRequested; Thread.Sleep(1))
        {
            for (var i = 0; i < played.Length; i++)
            {
                _members[i].Puppet.Listen();
                var frame = (int)((clock.Elapsed.TotalSeconds + i * 0.618) * FramesPerSecond);
                for (played[i] = Math.Max(played[i], frame - 6); played[i] < frame; )
                    _members[i].Play(++played[i]);
            }
        }
    }
}

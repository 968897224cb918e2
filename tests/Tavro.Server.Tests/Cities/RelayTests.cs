using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Numerics;
using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;
using Tavro.Server.Cities;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Cities;

public sealed class RelayTests
{
    /// <summary>Late after long enough that a test's thread pool, however busy, sends a frame in time.</summary>
    private static readonly CrowdOptions Crowd = new() { LateMilliseconds = 200, StaleMilliseconds = 5000 };

    /// <summary>In metres from the sender, of those who listen.</summary>
    private static readonly float[] Distances = [1, 4, 7];

    [Theory]
    // In time, everyone near hears every frame.
    [InlineData(0, 10, 10, 10)]
    // A queue four times the late mark behind: the nearest still hear each frame, those farther fewer the farther they
    // stand.
    [InlineData(800, 10, 3, 1)]
    public void A_frame_that_waited_in_the_relay_reaches_fewer_the_longer_it_waited_the_nearest_still_every_one(
        int waitedMilliseconds,
        int heardAtOneMetre,
        int heardAtFour,
        int heardAtSeven
    )
    {
        var port = new Port();
        var relay = new Relay(port, [port], Crowd, TimeProvider.System, error => Assert.Fail(error));
        var city = new City(6, Crowd, relay, _ => { });
        var clock = new SteadyClock(TimeProvider.System);
        Citizen Placed(int number, float metres)
        {
            var address = new IPEndPoint(IPAddress.Parse($"10.0.0.{number}"), 1000).Serialize();
            var session = new Session(number, address, IPAddress.Loopback, port, clock);
            session.Confirm();
            var citizen = new Citizen(session, city, Crowd);
            city.Join(citizen);
            city.Show(citizen, Header(number, 0));
            Assert.True(Walk(city, citizen, metres, number, Stopwatch.GetTimestamp()));
            return citizen;
        }
        var sender = Placed(1, 0);
        var listeners = Distances
            .Select((metres, i) => (Address: $"10.0.0.{i + 2}", Citizen: Placed(i + 2, metres)))
            .ToList();
        port.Until(() => port.Sent.Count >= 6);
        // Each was placed within the near distance of those placed before him.
        port.Sent.Clear();

        var waited = (long)(waitedMilliseconds / 1000.0 * Stopwatch.Frequency);
        for (var time = 1; time <= 10; time++)
            Walk(city, sender, 0, time, Stopwatch.GetTimestamp() - waited, now: time / 10.0);
        // The frame that reaches the nearest is sent to all its addresses at once, so it comes last to nobody.
        port.Until(() => port.Sent.Count(to => to == listeners[0].Address) >= 10);
        relay.Close();

        var heard = listeners.Select(listener => port.Sent.Count(to => to == listener.Address)).ToList();
        Assert.Equal(heardAtOneMetre, heard[0]);
        Assert.InRange(heard[1], heardAtFour - 1, heardAtFour + 1);
        Assert.InRange(heard[2], heardAtSeven - 1, heardAtSeven + 1);
    }

    private static ObjectHeader Header(int owner, long time) =>
        new(FrameKind.ObjectState, 6, 1, PacketType.AvatarPosition, owner, time, owner * 10);

    private static bool Walk(City city, Citizen citizen, float metres, long time, long arrivedAt, double now = 0)
    {
        var payload = new byte[64];
        MemoryMarshal.Write(payload, new Vector3(metres, 0, 0));
        return city.Relay(citizen, Header(citizen.Session.Id, time), payload, now, arrivedAt);
    }

    /// <summary>Keeps the host of every address that something was sent to.</summary>
    private sealed class Port : IDatagramSender
    {
        public ConcurrentQueue<string> Sent { get; } = [];

        public void Send(ReadOnlySpan<byte> datagram, SocketAddress to)
        {
            var endPoint = (IPEndPoint)new IPEndPoint(IPAddress.Any, 0).Create(to);
            Sent.Enqueue($"{endPoint.Address}");
        }

        public void Until(Func<bool> done)
        {
            var watch = Stopwatch.StartNew();
            while (!done() && watch.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(5);
            // Whatever else was on its way has been sent by now.
            Thread.Sleep(50);
        }
    }
}

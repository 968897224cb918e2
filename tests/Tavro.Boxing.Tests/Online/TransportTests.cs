/*
 * Checks the layer below the game objects: type IDs, frame layout, filtering, acknowledgements,
 * recovery from errors, the clock and session binding. Most tests go through the fake server with
 * Deliver and Sent, whereas the clock and session tests call UDPTime and UDPSession directly with
 * numbers of their own.
 */
using System.Net;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.Online.Fighters;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.Online.Sessions;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Tests.Online;

public sealed class TransportTests : NetworkTest
{
    [Fact]
    public void The_wire_names_of_the_packet_classes_hash_to_exactly_the_type_ids()
    {
        var ids = typeof(UDP)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PacketComponent)) && !type.IsAbstract)
            .Select(HashGenerator.Generate);

        // The sorted lists must match one to one, so a missing, extra or clashing hash fails. The
        // fixed number also catches a change that alters both sides alike.
        Assert.Equal(Enum.GetValues<PacketType>().Order(), ids.Order());
        Assert.Equal(-52498372, (int)HashGenerator.Generate(typeof(HitPacketController)));
    }

    [Fact]
    public void An_object_frame_must_be_anothers_newer_and_for_this_object()
    {
        List<int> skins = [];
        Node("Copy", new NetworkGameObject { ID = 7 }, new NetworkSkin { IsReceiving = true }.As(out var skin)).Spawn();
        skin.SkinChangeEvent += skins.Add;

        // Skin 0 gets through; 1 has the same time, 2 another ID, 3 this game's own hash, and 99
        // is no valid skin. The second 4 is newer but changes nothing, so no event comes.
        Deliver(State(PacketType.AvatarSkin, 7, time: 0).Write(0));
        Deliver(State(PacketType.AvatarSkin, 7, time: 0).Write(1));
        Deliver(State(PacketType.AvatarSkin, 8).Write(2));
        Deliver(State(PacketType.AvatarSkin, 7, owner: NetworkGameObject.OwnerHash).Write(3));
        Deliver(State(PacketType.AvatarSkin, 7).Write(99));
        Deliver(State(PacketType.AvatarSkin, 7).Write(4));
        Deliver(State(PacketType.AvatarSkin, 7).Write(4));
        Assert.Equal([0, 4], skins);
    }

    [Fact]
    public void What_the_game_sends_is_laid_out_as_the_server_expects()
    {
        var identity = new NetworkGameObject
        {
            IsMine = true,
            ID = 7,
            NetworkCloneIndex = 3,
        };
        Node(
                "Own",
                identity,
                new NetworkGlobalMatch { IsSending = true }.As(out var search),
                new StreetSubscription().As(out var corner)
            )
            .Spawn();
        search.SearchMatch();
        corner.SetRing(61, isSecond: true);
        corner.Add();

        var sent = Sent();
        // The order is kind, room -1, clone 3, type, owner hash, time, ID 7, then the payload. The
        // 16 free digits are the eight-byte time, which varies.
        Assert.Matches($"^00FFFFFFFF03F940AC47{Hex(NetworkGameObject.OwnerHash)}.{{16}}070000000001$", sent[0]);
        // 3D000000 is ring 61, low byte first, and the last 01 is isSecond.
        Assert.Equal("21D5CDE5EC00" + "013D00000001", sent[1]);
    }

    /// <summary>
    /// The first two rows differ in the sixth byte alone, and only 01 there brings an answer.
    /// </summary>
    [Theory]
    [InlineData("21 D5CDE5EC 01 01 3D000000 00", "FFD5CDE5EC")]
    [InlineData("21 D5CDE5EC 02 01 3D000000 00", "")]
    [InlineData("FC 2A000000", "FFD5998F0C2A000000")]
    public void Only_what_asks_for_it_is_acknowledged(string frame, string answer)
    {
        new StreetSubscription().OnNode("Rings").Spawn();
        Deliver(Raw(frame));
        Assert.Equal(answer, string.Concat(Sent()));
    }

    [Fact]
    public void Neither_a_cut_datagram_nor_the_servers_absence_deafens_a_connection()
    {
        // Three bytes of the number are missing. Handling fails with a warning, and Deliver
        // returns because the connection still hears the marker.
        Deliver(Raw("FC 2A"));
        Assert.Contains(
            Logged,
            entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("[UDP] World processing error: ")
        );

        var port = ((IPEndPoint)Server.Client.LocalEndPoint!).Port;
        Server.Dispose();
        // A closed port is noticed only after something is sent to it, hence the repeated sends.
        SpinWait.SpinUntil(() =>
        {
            TimeSync.SendWorld();
            Thread.Sleep(10);
            return Logged.Any(entry => entry.Message.StartsWith("[UDP] World receive error: "));
        });

        Server = Listen(port);
        Deliver(Raw("FC 2A000000"));
        Assert.Equal(42, Find.First<AuthUDPSession>()!.WorldSession.ID);
    }

    [Fact]
    public void The_clock_keeps_the_offset_of_its_fastest_round_trip()
    {
        var time = new UDPTime();
        Assert.Equal(0, time.At(500));

        // The first trip took 51 ms, so the server's 1000 is taken as 25 ms old: 1025. The second
        // took 60 and is slower, and the third ends before it began; both are ignored. The last
        // took 20, giving 2000 + 10.
        time.Measure(sentMs: 0, serverMs: 1000, nowMs: 51);
        time.Measure(sentMs: 100, serverMs: 5000, nowMs: 160);
        time.Measure(sentMs: 999, serverMs: 5000, nowMs: 160);
        Assert.Equal(1025, time.At(51));

        time.Measure(sentMs: 200, serverMs: 2000, nowMs: 220);
        Assert.Equal(2010, time.At(220));
    }

    [Fact]
    public void A_session_is_bound_once_for_each_id()
    {
        var session = new UDPSession();
        session.Open(1);
        Assert.True(session.TryBeginBinding());
        Assert.False(session.TryBeginBinding());
        session.EndBinding(1, success: true, accountId: 9);
        session.Open(1);
        Assert.False(session.TryBeginBinding());

        session.Open(2);
        Assert.True(session.TryBeginBinding());
        // ID 3 replaces 2 while its binding is under way, so the late success for 2 must not
        // authorize the new session.
        session.Open(3);
        session.EndBinding(2, success: true, accountId: 9);
        Assert.False(session.Authorized);
    }
}

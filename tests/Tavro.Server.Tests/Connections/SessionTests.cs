/*
 * Follows a session through the Switchboard: its id is pushed until confirmed, it may be bound to
 * one account, and it is given up after silence. The tests act through Peers, let time go by with
 * Pass, and read the result from a peer's Inbox or from what a watcher was shown. Turning off
 * Answers or Pings before a Pass is what creates the unconfirmed and the silent cases.
 */
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

public sealed class SessionTests : SwitchboardTest
{
    [Fact]
    public void The_id_comes_with_each_datagram_until_it_is_acknowledged()
    {
        var peer = Connect(isWorld: true, owner: 1, answers: false);
        Pass(4);
        var pushes = peer.Inbox.FindAll(frame => frame[0] == 0xFC);
        Assert.Equal(peer.Sent, pushes.Count);
        Assert.All(pushes, push => Assert.Equal(Peer.Frame((byte)0xFC, peer.SessionId), push));

        peer.Answers = true;
        Pass(1);
        // The acknowledgement went out during the last Pass; clearing the inbox leaves only pushes
        // that came after it.
        peer.Inbox.Clear();
        Pass(5);
        Assert.DoesNotContain(peer.Inbox, frame => frame[0] == 0xFC);
    }

    [Fact]
    public void An_unconfirmed_session_shows_nobody_anything_and_soon_gives_way_to_a_new_one()
    {
        var watcher = Citizen(owner: 1);
        var peer = Connect(isWorld: true, owner: 2, answers: false);
        var firstId = peer.SessionId;
        peer.Room = 6;
        peer.State(PacketType.AvatarPosition, 0f, 0f, 0f);
        // The peer goes on pinging, so once its unconfirmed session has run out it is given
        // another with a new id.
        Pass(SessionTable.UnconfirmedSeconds + 1);
        Assert.Empty(watcher.States(PacketType.AvatarPosition));
        Assert.NotEqual(firstId, peer.SessionId);

        peer.Answers = true;
        Pass(1);
        peer.State(PacketType.AvatarPosition, 0f, 0f, 0f);
        // Exactly one, so the position sent before the confirmation is not shown afterwards
        // either.
        Assert.Single(watcher.States(PacketType.AvatarPosition));
    }

    [Fact]
    public void A_bound_session_that_has_yet_to_confirm_does_not_give_way_to_newer_hellos()
    {
        var peer = Connect(isWorld: true, owner: 1, answers: false);
        Assert.True(Bind(peer, account: 7));
        // With the first peer this makes one more unconfirmed session than a host may have, so one
        // must give way.
        for (var hello = 0; hello < SessionTable.MostUnconfirmedPerHost; hello++)
            Connect(isWorld: true, owner: 2 + hello, answers: false).Pings = false;

        peer.Answers = true;
        Pass(1.1);
        // Refusal means that the session is still bound to account 7; a fresh session in its place
        // would have accepted account 8.
        Assert.False(Bind(peer, account: 8));
    }

    [Fact]
    public void An_unbound_game_hears_its_id_again_when_it_looks_for_a_fight()
    {
        Peer[] peers = [Citizen(owner: 1), Connect(isWorld: false, owner: 2), Citizen(owner: 3, account: 7)];
        Pass(1);
        Array.ForEach(peers, peer => peer.Inbox.Clear());

        peers[0].Corner(ring: 60, isSecond: false);
        peers[1].Search(isRanked: true);
        peers[2].Corner(ring: 61, isSecond: false);
        // The first two have no account and hear the id once more, one for a corner and one for a
        // search; the third is bound to account 7.
        Assert.Equal([1, 1, 0], peers.Select(peer => peer.Inbox.Count(frame => frame[0] == 0xFC)));
    }

    [Fact]
    public void A_clock_request_is_echoed_with_the_servers_time()
    {
        var peer = Connect(isWorld: false, owner: 1);
        Pass(0.5);
        peer.Send((byte)0x28, 0x0102L);
        // The sent number comes back low byte first, so 0x0102 reads 02 01, and the server's time
        // follows as another long: DC05 is 0x05DC, or 1500.
        Assert.Equal("28" + "0201000000000000" + "DC05000000000000", Convert.ToHexString(peer.Inbox[^1]));
    }

    [Fact]
    public void A_session_keeps_its_first_account_and_is_forgotten_after_silence()
    {
        var peer = Connect(isWorld: true, owner: 1, account: 7);
        Assert.False(Bind(peer, account: 8));

        peer.Pings = false;
        Pass(9.5);
        Assert.True(Bind(peer, account: 7));
        // Now 10.5 seconds without a ping. The repeated binding at 9.5 was accepted but did not
        // prolong the session.
        Pass(1);
        Assert.False(Bind(peer, account: 7));
    }

    [Fact]
    public void Frames_under_a_live_players_owner_hash_are_dropped_until_he_has_gone()
    {
        var (watcher, victim) = (Citizen(owner: 1), Citizen(owner: 2));
        var impostor = Citizen(owner: 2);
        // Both players under hash 2 are there, yet the watcher has seen one position. After three
        // seconds of the victim's silence the impostor's next one makes it two.
        Assert.Single(watcher.States(PacketType.AvatarPosition));

        victim.Pings = false;
        Pass(3);
        impostor.State(PacketType.AvatarPosition, 0f, 0f, 0f);
        Assert.Equal(2, watcher.States(PacketType.AvatarPosition).Count);
    }

    [Fact]
    public void An_event_is_resent_until_acknowledged_and_a_late_echo_does_not_lose_the_next()
    {
        var (slow, other) = (Citizen(owner: 1), Citizen(owner: 2));
        slow.Answers = false;
        other.Corner(ring: 60, isSecond: false);
        other.Corner(ring: 60, isSecond: false, isTaken: false);
        Pass(0.3);
        // The first byte of a claim is 1 for taken and 0 for left. The first event has been sent
        // twice, and the second waits behind it.
        Assert.Equal([1, 1], slow.Payloads(PacketType.Corner).Select(claim => (int)claim[0]));

        slow.Send((byte)0xFF, PacketType.Corner);
        // The second echo belongs to the resent copy of the first event and must not count for the
        // one that follows.
        slow.Send((byte)0xFF, PacketType.Corner);
        Pass(0.3);
        Assert.Equal([1, 1, 0, 0], slow.Payloads(PacketType.Corner).Select(claim => (int)claim[0]));
    }
}

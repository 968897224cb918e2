/*
 * Checks on loopback that ArrivalStamp gives the time at which a datagram reached the socket, on
 * the Stopwatch's scale, however long it then lay unread.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

public sealed class ArrivalStampTests
{
    [Fact]
    public void A_datagram_that_waited_in_the_buffer_is_stamped_when_it_came_and_not_when_it_was_read()
    {
        using var port = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        port.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var sender = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        var stamp = new ArrivalStamp(port);
        var buffer = new byte[16];

        // Zero covers a datagram read at once. With 200 ms of waiting, a stamp taken at the read
        // would fall far beyond the upper bound, which is only a millisecond after the send
        // returned.
        foreach (var wait in (int[])[0, 200])
        {
            var beforeSending = Stopwatch.GetTimestamp();
            sender.SendTo(new byte[] { 1 }, port.LocalEndPoint!);
            var sent = Stopwatch.GetTimestamp();
            Thread.Sleep(wait);
            port.Receive(buffer);
            var arrivedAt = stamp.OfLast();

            // Loopback hands the datagram over within the send; the stamp is good to the microsecond.
            var slack = Stopwatch.Frequency / 1000;
            Assert.InRange(arrivedAt, beforeSending - slack, sent + slack);
        }
    }
}

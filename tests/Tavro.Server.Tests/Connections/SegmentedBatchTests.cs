/*
 * Checks over loopback that SegmentedBatch delivers separate, whole datagrams although it sends
 * many in one go. Messages are added and filled, or one datagram is given for many addresses, and
 * the batch goes out through the raw handle of a bound socket. Heard then drains each receiver,
 * and counts, lengths and contents are compared. Where SegmentedBatch is not available, both tests
 * pass without checking.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

public sealed class SegmentedBatchTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_datagram_of_a_message_arrives_whole_and_in_order_as_one_of_its_own(bool cuts)
    {
        if (!SegmentedBatch.IsAvailable)
            return;
        using var sender = Bound();
        using var first = Bound();
        using var second = Bound();
        var batch = new SegmentedBatch(cuts);
        var (toFirst, toSecond) = (first.LocalEndPoint!.Serialize(), second.LocalEndPoint!.Serialize());

        // Three, one and as many as one message may hold; a stamp in each tells them apart.
        (SocketAddress To, int Bytes, int Count)[] messages =
        [
            (toFirst, 5, 3),
            (toSecond, 7, 1),
            (toFirst, 5, SegmentedBatch.MostSegments),
            (toSecond, 200, 2),
        ];
        var stamp = (byte)0;
        foreach (var (to, bytes, count) in messages)
        {
            // Add returns the room for all datagrams of the message, laid end to end, and the
            // caller fills it before Send.
            var room = batch.Add(to, bytes, count);
            for (var i = 0; i < count; i++)
                room.Slice(i * bytes, bytes).Fill(++stamp);
        }
        batch.Send((int)sender.Handle);
        Assert.True(batch.IsEmpty);

        // The stamps run on across messages: 1 to 3 go to the first socket, 4 to the second, the
        // full message takes 5 to 68, and 69 and 70 go to the second. The numbers 69 and 70 below
        // thus hold only while MostSegments is 64.
        var (heardFirst, heardSecond) = (Heard(first), Heard(second));
        Assert.Equal(3 + SegmentedBatch.MostSegments, heardFirst.Count);
        Assert.All(heardFirst, datagram => Assert.Equal(5, datagram.Length));
        Assert.Equal(
            [.. Enumerable.Range(1, 3), .. Enumerable.Range(5, SegmentedBatch.MostSegments)],
            heardFirst.Select(d => (int)d[0])
        );
        Assert.Equal([7, 200, 200], heardSecond.Select(datagram => datagram.Length));
        // Looks at the last byte, which shows that a datagram was filled to its end.
        Assert.Equal([4, 69, 70], heardSecond.Select(datagram => (int)datagram[^1]));
    }

    [Fact]
    public void One_datagram_goes_whole_to_each_address_however_many_there_are()
    {
        if (!SegmentedBatch.IsAvailable)
            return;
        using var sender = Bound();
        using var first = Bound();
        using var second = Bound();
        // More than one call to the system takes, so that the batch is sent and filled again.
        SocketAddress[] to =
        [
            .. Enumerable.Repeat(first.LocalEndPoint!.Serialize(), 70),
            .. Enumerable.Repeat(second.LocalEndPoint!.Serialize(), 3),
        ];
        // Each of the 200 bytes differs, so a shifted or cut copy would not compare equal.
        byte[] datagram = [.. Enumerable.Range(0, 200).Select(i => (byte)i)];

        SegmentedBatch.SendToEach((int)sender.Handle, datagram, to);

        var (heardFirst, heardSecond) = (Heard(first), Heard(second));
        Assert.Equal(70, heardFirst.Count);
        Assert.Equal(3, heardSecond.Count);
        Assert.All([.. heardFirst, .. heardSecond], heard => Assert.Equal(datagram, heard));
    }

    private static Socket Bound()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.ReceiveTimeout = 1000;
        return socket;
    }

    /// <summary>
    /// Reads until nothing has come for 200 ms, so surplus datagrams are counted too. The buffer is
    /// larger than any message here, 400 bytes at most, so datagrams that arrived joined would show
    /// in their length. The range copies the bytes out before the buffer is used again.
    /// </summary>
    private static List<byte[]> Heard(Socket socket)
    {
        var (heard, buffer) = (new List<byte[]>(), new byte[1024]);
        while (socket.Poll(TimeSpan.FromMilliseconds(200), SelectMode.SelectRead))
            heard.Add(buffer[..socket.Receive(buffer)]);
        return heard;
    }
}

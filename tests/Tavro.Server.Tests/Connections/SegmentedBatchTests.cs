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
            var room = batch.Add(to, bytes, count);
            for (var i = 0; i < count; i++)
                room.Slice(i * bytes, bytes).Fill(++stamp);
        }
        batch.Send((int)sender.Handle);
        Assert.True(batch.IsEmpty);

        var (heardFirst, heardSecond) = (Heard(first), Heard(second));
        Assert.Equal(3 + SegmentedBatch.MostSegments, heardFirst.Count);
        Assert.All(heardFirst, datagram => Assert.Equal(5, datagram.Length));
        Assert.Equal(
            [.. Enumerable.Range(1, 3), .. Enumerable.Range(5, SegmentedBatch.MostSegments)],
            heardFirst.Select(d => (int)d[0])
        );
        Assert.Equal([7, 200, 200], heardSecond.Select(datagram => datagram.Length));
        Assert.Equal([4, 69, 70], heardSecond.Select(datagram => (int)datagram[^1]));
    }

    private static Socket Bound()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.ReceiveTimeout = 1000;
        return socket;
    }

    private static List<byte[]> Heard(Socket socket)
    {
        var (heard, buffer) = (new List<byte[]>(), new byte[1024]);
        while (socket.Poll(TimeSpan.FromMilliseconds(200), SelectMode.SelectRead))
            heard.Add(buffer[..socket.Receive(buffer)]);
        return heard;
    }
}

namespace Tavro.Server.Cities;

/// <summary>
/// A frame of an avatar on its way to those near him, or his goodbye on its way to everybody, in a buffer from the
/// shared pool that the relay gives back.
/// </summary>
/// <param name="ArrivedAt">The stopwatch's timestamp when the frame's datagram reached the server.</param>
/// <param name="Turn">Which of the sender's frames of its kind it is, from nought.</param>
/// <param name="Reach">
/// In metres: everyone near the sender within it gets the frame, and those farther a share that falls with the square
/// of their distance. At the near distance or beyond, everyone near gets it.
/// </param>
internal readonly record struct RelayWork(
    Citizen Sender,
    byte[] Frame,
    int Length,
    bool IsGoodbye,
    long ArrivedAt,
    int Turn = 0,
    float Reach = float.PositiveInfinity
)
{
    public ReadOnlySpan<byte> Bytes => Frame.AsSpan(0, Length);
}

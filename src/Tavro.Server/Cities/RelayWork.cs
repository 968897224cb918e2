namespace Tavro.Server.Cities;

/// <summary>
/// A frame of an avatar on its way to those near him, or his goodbye on its way to everybody, in a buffer from the
/// shared pool that the relay gives back.
/// </summary>
/// <param name="ArrivedAt">The stopwatch's timestamp when the frame's datagram reached the server.</param>
internal readonly record struct RelayWork(Citizen Sender, byte[] Frame, int Length, bool IsGoodbye, long ArrivedAt)
{
    public ReadOnlySpan<byte> Bytes => Frame.AsSpan(0, Length);
}

/*
 * Carries an avatar's account id and nickname through frames; Read and WriteTo must keep the same
 * order, id first.
 */
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Cities;

/// <summary>Who is behind an avatar.</summary>
public sealed record UserInfo(int AccountId, string Nickname)
{
    public static readonly UserInfo Guest = new(-1, "Guest");

    public static UserInfo Read(ref FrameReader payload) => new(payload.Read<int>(), payload.ReadString());

    public FrameWriter WriteTo(FrameWriter frame) => frame.Write(AccountId).Write(Nickname);
}

using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Cities;

/// <summary>A server's command about an object that it keeps.</summary>
/// <param name="PrefabId">The key of the object's template.</param>
public sealed record NetworkObjectPacket(
    NetworkObjectAction Action,
    int ObjectId,
    string PrefabId,
    int OwnerId,
    bool Transferable,
    bool RequestOnly
)
{
    public static NetworkObjectPacket Read(ref FrameReader payload) =>
        new(
            payload.Read<NetworkObjectAction>(),
            payload.Read<int>(),
            payload.ReadString(),
            payload.Read<int>(),
            payload.Read<Flag>().IsOne,
            payload.Read<Flag>().IsOne
        );
}

/*
 * Lists the commands that NetworkObjectPacket reads from its first byte.
 */
namespace Tavro.Protocol.Cities;

public enum NetworkObjectAction : byte
{
    Spawn = 1,
    Destroy = 2,
    Transfer = 3,
}

using System.Reflection;

namespace Tavro.Protocol.Frames;

/// <summary>Gives a packet class its type id.</summary>
public static class HashGenerator
{
    public static PacketType Generate(Type type) => (PacketType)BVHashUtils.StringToIntHash(WireNameOf(type));

    public static string WireNameOf(Type type) => type.GetCustomAttribute<WireNameAttribute>()?.Name ?? type.FullName!;
}

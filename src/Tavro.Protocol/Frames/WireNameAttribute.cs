namespace Tavro.Protocol.Frames;

/// <summary>The name that peers know a packet class by. It is fixed, wherever the class lives.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WireNameAttribute(string name) : Attribute
{
    public string Name => name;
}

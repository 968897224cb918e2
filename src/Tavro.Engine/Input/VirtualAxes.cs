namespace Tavro.Engine.Input;

/// <summary>Lets on-screen controls steer things that know them only by an axis name.</summary>
public sealed class VirtualAxes
{
    private readonly Dictionary<string, VirtualAxis> _axes = [];

    /// <summary>The value of an axis, or 0 while nothing feeds it.</summary>
    public float this[string name] => _axes.TryGetValue(name, out var axis) ? axis.Value : 0;

    /// <summary>Makes a new axis, which replaces any other of that name.</summary>
    public VirtualAxis Register(string name) => _axes[name] = new VirtualAxis();

    public void Unregister(string name) => _axes.Remove(name);

    public bool Exists(string name) => _axes.ContainsKey(name);
}

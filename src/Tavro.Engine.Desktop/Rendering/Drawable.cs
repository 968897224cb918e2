using Tavro.Engine.Graphics;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>One renderer's place in one picture.</summary>
/// <param name="Order">Lower is drawn sooner.</param>
/// <param name="Instances">Where its visible copies lie in <see cref="DrawList.Instances"/>.</param>
internal readonly record struct Drawable(
    MeshRenderer Renderer,
    Mesh Mesh,
    Pose? Pose,
    float Order,
    Range Instances = default
) : IComparable<Drawable>
{
    public int CompareTo(Drawable other) => Order.CompareTo(other.Order);
}

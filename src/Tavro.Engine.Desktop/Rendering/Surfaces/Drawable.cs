using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>One renderer's place in one picture.</summary>
internal readonly record struct Drawable(MeshRenderer Renderer, Mesh Mesh) : IComparable<Drawable>
{
    public Pose? Pose { get; init; }

    /// <summary>Where its visible copies lie in <see cref="DrawList.Instances"/>.</summary>
    public Range Instances { get; init; }

    /// <summary>Whether it is a figure near enough to show the shadows that fall on it.</summary>
    public bool ShadesItself { get; init; }

    /// <summary>Lower is drawn sooner.</summary>
    public float Order { get; init; }

    public int CompareTo(Drawable other) => Order.CompareTo(other.Order);
}

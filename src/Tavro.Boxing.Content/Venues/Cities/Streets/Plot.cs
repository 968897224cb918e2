using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>The ground of one house in a terrace, with the middle of its front on the origin.</summary>
/// <param name="Open">Its flanks that stand on a street.</param>
internal sealed record Plot(Site Site, float Width, Faces Open)
{
    public const float Depth = 9;

    /// <summary>Builds each wall that stands on a street, at z = 0. It is told its width, and whether it is the front.</summary>
    public void Frontages(Action<float, bool> build)
    {
        build(Width, true);
        if (Open.HasFlag(Faces.Left))
            Site.Put(() => build(Depth, false), (-Width / 2, Depth / 2, 90));
        if (Open.HasFlag(Faces.Right))
            Site.Put(() => build(Depth, false), (Width / 2, Depth / 2, -90));
    }

    /// <summary>The parts of the other flanks that may show above the neighbours.</summary>
    public void PartyWalls(MeshBuilder finish, float from, float to) =>
        finish.Box(
            new(0, (from + to) / 2, Depth / 2),
            new(Width, to - from, Depth),
            (Faces.Left | Faces.Right) & ~Open
        );
}

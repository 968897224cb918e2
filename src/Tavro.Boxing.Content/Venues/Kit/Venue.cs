/*
 * Keeps one bake and turns it into as many scene trees as are asked for: each Build wraps the same
 * meshes and materials in new nodes, and calls the motion delegates and fitting templates again
 * for that tree.
 */
using Tavro.Boxing.Content.Venues.Baking;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>A baked place, kept for the whole run, from which each load builds a tree.</summary>
public sealed class Venue
{
    private readonly string _name;
    private readonly List<Piece> _pieces;
    private readonly List<Template> _fittings;

    internal Venue(string name, List<Piece> pieces, List<Template> fittings) =>
        (_name, _pieces, _fittings) = (name, pieces, fittings);

    public SceneObject Build() =>
        Node(
            _name,
            [
                .. _pieces.Select(piece =>
                    Node("Scenery", new MeshRenderer(piece.Mesh, piece.Material), piece.Motion?.Invoke())
                ),
                .. _fittings.Select(fitting => fitting()),
            ]
        );
}

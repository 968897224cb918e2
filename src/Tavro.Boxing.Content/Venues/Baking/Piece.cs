using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Venues.Baking;

/// <summary>Part of a venue on its way through the bake.</summary>
/// <param name="Grain">The finest detail of its light and shade, in metres.</param>
/// <param name="Motion">Makes the component that moves it, if it moves.</param>
internal sealed record Piece(
    Mesh Mesh,
    Material Material,
    bool IsLit,
    bool CastsShade,
    float Grain,
    Func<Component>? Motion
);

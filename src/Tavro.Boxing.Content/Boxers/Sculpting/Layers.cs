using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>The right half of one part of a boxer, bound to its bones and sorted by material.</summary>
internal sealed record Layers(Mesh? Skin = null, Mesh? Leather = null, Mesh? Satin = null, Mesh? Matt = null);

namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>How far a point lies within a region: positive inside, negative outside.</summary>
internal delegate float Region(Vector3 point);

namespace Tavro.Boxing.Content.Venues.Baking;

/// <param name="Light">Linear light on a surface right beside the lamp; it fades to nothing at the range.</param>
/// <param name="Aim">The axis of a spotlight's cone, or zero for a lamp that shines all round.</param>
/// <param name="Edge">The cosine of the angle between the axis and the cone's edge.</param>
internal readonly record struct Lamp(
    Vector3 Position,
    Vector3 Light,
    float Range,
    Vector3 Aim = default,
    float Edge = -1
);

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>A rectangle of ground. North is +Z and east is +X.</summary>
internal readonly record struct Area(float West, float South, float East, float North)
{
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);
    public Vector2 Size => new(East - West, North - South);

    /// <summary>Clockwise from the north-west, and round to it again.</summary>
    public Vector3[] Outline =>
        [new(West, 0, North), new(East, 0, North), new(East, 0, South), new(West, 0, South), new(West, 0, North)];

    public Area Grown(float by) => new(West - by, South - by, East + by, North + by);

    /// <summary>The four strips that are left when an area inside is taken out.</summary>
    public Area[] Without(Area hole) =>
        [
            this with
            {
                South = hole.North,
            },
            this with
            {
                North = hole.South,
            },
            new(West, hole.South, hole.West, hole.North),
            new(hole.East, hole.South, East, hole.North),
        ];
}

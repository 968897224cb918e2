using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Workshop.Kit;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Engine;

namespace Tavro.Benchmarks.Backend.Load;

/// <summary>
/// The ground that a player can walk in New York, found as the game finds it: from the spawn point, in steps of half a
/// metre, wherever the venue's solids let a body of the avatar's width pass. Besides it, the places that players walk
/// to, each with the number of steps to it from every cell of the ground.
/// </summary>
internal sealed class CityGround
{
    /// <summary>In metres: one cell of the ground, and a walker's step from one to the next.</summary>
    public const float Stride = 0.5f;

    /// <summary>In metres: the avatar's body, as the game's physics gives it.</summary>
    private const float BodyRadius = 0.4f;

    /// <summary>In metres: the body is swept at the height of the waist, clear of kerbs and steps.</summary>
    private const float Waist = 0.8f;

    /// <summary>Places chosen at random over the ground, besides the spawn point and the marks, to walk to.</summary>
    public const int Wanderings = 16;

    /// <summary>In metres: how far from the spawn point a player who arrives may stand.</summary>
    private const float ArrivalMetres = 3;

    private static readonly Lazy<CityGround> s_newYork = new(() => Survey(Worlds.NewYork));

    private readonly Dictionary<(int X, int Z), int> _cells;
    private readonly (int X, int Z)[] _places;

    private CityGround(Vector3 spawn, List<(int X, int Z)> places, List<Vector3> marks)
    {
        (Spawn, _places, Marks) = (spawn, [.. places], marks);
        _cells = [];
        for (var i = 0; i < _places.Length; i++)
            _cells[_places[i]] = i;
        Goals = [Steps(CellOf(spawn)), .. marks.Select(mark => Steps(CellOf(mark)))];
        var random = new Random(1);
        for (var i = 0; i < Wanderings; i++)
            Goals.Add(Steps(_places[random.Next(_places.Length)]));
        Arrivals = [.. Enumerable.Range(0, Count).Where(cell => Goals[0][cell] * Stride <= ArrivalMetres)];
    }

    public static CityGround NewYork => s_newYork.Value;

    public Vector3 Spawn { get; }

    /// <summary>The rings' marks, the teleports and the gym's door.</summary>
    public IReadOnlyList<Vector3> Marks { get; }

    /// <summary>
    /// For each place to walk to, the steps to it from each cell, by the cell's index: the spawn point first, then the
    /// marks, then places at random.
    /// </summary>
    public List<int[]> Goals { get; }

    public int Count => _places.Length;

    /// <summary>The cells beside the spawn point, where a player who arrives stands.</summary>
    public IReadOnlyList<int> Arrivals { get; }

    /// <summary>In square metres.</summary>
    public float Area => Count * Stride * Stride;

    public Vector3 PlaceOf(int cell) => new(_places[cell].X * Stride, 0, _places[cell].Z * Stride);

    public int? CellAt(Vector3 point) => _cells.TryGetValue(CellOf(point), out var cell) ? cell : null;

    /// <summary>The neighbouring cells, diagonals included where both sides of the corner are ground.</summary>
    public IEnumerable<int> Around(int cell)
    {
        var (x, z) = _places[cell];
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        {
            if ((dx, dz) == (0, 0) || !_cells.TryGetValue((x + dx, z + dz), out var next))
                continue;
            if (dx != 0 && dz != 0 && !(_cells.ContainsKey((x + dx, z)) && _cells.ContainsKey((x, z + dz))))
                continue;
            yield return next;
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / Stride), (int)MathF.Round(point.Z / Stride));

    /// <summary>On a thread of its own, since the engine's loop takes over the thread that it runs on.</summary>
    private static CityGround Survey(World world)
    {
        CityGround? ground = null;
        var thread = new Thread(() =>
        {
            using var loop = new GameLoop();
            world.Build().Spawn();
            var spawn = Find.All<WorldSpawnPoint>().Single().Object.Position;
            var marks = Find.All<AvatarZone>().Select(zone => zone.Object.Position).ToList();
            ground = new CityGround(spawn, Explore(spawn), marks);
        });
        thread.Start();
        thread.Join();
        return ground!;
    }

    private static List<(int X, int Z)> Explore(Vector3 spawn)
    {
        var (x, z) = CellOf(spawn);
        var start = new Vector3(x * Stride, spawn.Y, z * Stride);
        return [.. GroundSurvey.Explore(start, Stride, BodyRadius, Waist, float.PositiveInfinity).Select(CellOf)];
    }

    /// <summary>The steps to that cell from every cell of the ground, found outwards from it.</summary>
    private int[] Steps((int X, int Z) goal)
    {
        var steps = new int[_places.Length];
        Array.Fill(steps, int.MaxValue);
        // A mark may stand where no body fits, on a kerb's edge: its nearest ground will do.
        if (!_cells.TryGetValue(goal, out var first))
            first = Enumerable
                .Range(0, _places.Length)
                .MinBy(cell =>
                    (_places[cell].X - goal.X) * (_places[cell].X - goal.X)
                    + (_places[cell].Z - goal.Z) * (_places[cell].Z - goal.Z)
                );
        steps[first] = 0;
        Queue<int> next = new([first]);
        while (next.TryDequeue(out var cell))
            foreach (var around in Around(cell))
                if (steps[around] == int.MaxValue)
                {
                    steps[around] = steps[cell] + 1;
                    next.Enqueue(around);
                }
        return steps;
    }
}

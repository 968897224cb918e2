using System.Numerics;

namespace Tavro.Server.Cities;

/// <summary>
/// The placed players of one city in square cells as wide as the near distance, hashed into a fixed set of buckets,
/// so that those near a point are found in the nine cells around it. Each bucket has its own lock, which no other city
/// shares. A player is in no cell until his first position places him.
/// </summary>
internal sealed class CityGrid(float cellMetres)
{
    private const int Buckets = 1024;

    private readonly List<Citizen>[] _buckets = [.. Enumerable.Range(0, Buckets).Select(_ => new List<Citizen>())];
    private readonly Lock[] _locks = [.. Enumerable.Range(0, Buckets).Select(_ => new Lock())];

    /// <summary>Under the citizen's gate, as every change of his place is.</summary>
    public void Remove(Citizen citizen)
    {
        if (citizen.Bucket < 0)
            return;
        lock (_locks[citizen.Bucket])
            _buckets[citizen.Bucket].Remove(citizen);
        citizen.Bucket = -1;
    }

    /// <summary>
    /// Under the citizen's gate. He moves between buckets under the locks of both, taken in the order of their
    /// indices, so that a search never finds him in neither.
    /// </summary>
    public void Place(Citizen citizen, Vector3 position)
    {
        citizen.Position = position;
        citizen.IsPlaced = true;
        var (from, to) = (citizen.Bucket, BucketOf(position));
        if (from == to)
            return;
        if (from < 0)
        {
            lock (_locks[to])
                _buckets[to].Add(citizen);
        }
        else
        {
            lock (_locks[Math.Min(from, to)])
                lock (_locks[Math.Max(from, to)])
                {
                    _buckets[from].Remove(citizen);
                    _buckets[to].Add(citizen);
                }
        }
        citizen.Bucket = to;
    }

    /// <summary>Adds everybody placed within that distance of the point.</summary>
    public void CollectNear(Vector3 point, float metres, List<Citizen> into)
    {
        var (x, z) = CellOf(point);
        Span<int> visited = stackalloc int[9];
        var count = 0;
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        {
            var bucket = BucketOf(x + dx, z + dz);
            if (visited[..count].Contains(bucket))
                continue;
            visited[count++] = bucket;
            lock (_locks[bucket])
                foreach (var citizen in _buckets[bucket])
                    if (Vector3.DistanceSquared(citizen.Position, point) <= metres * metres)
                        into.Add(citizen);
        }
    }

    private (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / cellMetres), (int)MathF.Floor(point.Z / cellMetres));

    private int BucketOf(Vector3 point)
    {
        var (x, z) = CellOf(point);
        return BucketOf(x, z);
    }

    private static int BucketOf(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Buckets);
}

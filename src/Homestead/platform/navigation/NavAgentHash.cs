using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// Buckets agents by a coarse square cell so each finds its neighbours without looking at every other agent.
/// Rebuilt from the agents' positions whenever they have moved; storage grows only when agents are added.
/// </summary>
internal sealed class NavAgentHash
{
    private int[] _heads = new int[64];
    private int[] _next = new int[16];
    private int[] _cellX = new int[16];
    private int[] _cellZ = new int[16];
    private Vector2[] _positions = new Vector2[16];

    public void EnsureCapacity(int agents)
    {
        if (_next.Length >= agents)
        {
            return;
        }

        var capacity = Math.Max(agents, _next.Length * 2);
        Array.Resize(ref _next, capacity);
        Array.Resize(ref _cellX, capacity);
        Array.Resize(ref _cellZ, capacity);
        Array.Resize(ref _positions, capacity);
        _heads = new int[(int)BitOperations.RoundUpToPowerOf2((uint)(capacity * 2))];
    }

    public void Build(List<NavAgentHandle> agents)
    {
        Array.Fill(_heads, -1);
        for (var i = 0; i < agents.Count; i++)
        {
            var position = agents[i].Position;
            var x = CellOf(position.X);
            var z = CellOf(position.Z);
            var bucket = Bucket(x, z);
            _positions[i] = new Vector2(position.X, position.Z);
            _cellX[i] = x;
            _cellZ[i] = z;
            _next[i] = _heads[bucket];
            _heads[bucket] = i;
        }
    }

    /// <summary>
    /// Writes into <paramref name="found"/> the agents within <paramref name="radius"/> of <paramref name="centre"/>,
    /// up to its length. Buckets are visited in rings outwards from the centre, so a full buffer keeps the nearer agents.
    /// </summary>
    public int Query(Vector2 centre, float radius, int[] found)
    {
        var count = 0;
        var radiusSquared = radius * radius;
        var centreX = CellOf(centre.X);
        var centreZ = CellOf(centre.Y);
        var rings = Math.Max(
            Math.Max(centreX - CellOf(centre.X - radius), CellOf(centre.X + radius) - centreX),
            Math.Max(centreZ - CellOf(centre.Y - radius), CellOf(centre.Y + radius) - centreZ));
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var z = centreZ - ring; z <= centreZ + ring; z++)
            {
                var onEdgeRow = z == centreZ - ring || z == centreZ + ring;
                var stride = onEdgeRow || ring == 0 ? 1 : 2 * ring;
                for (var x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    count = Collect(x, z, centre, radiusSquared, found, count);
                    if (count == found.Length)
                    {
                        return count;
                    }
                }
            }
        }

        return count;
    }

    private int Collect(int x, int z, Vector2 centre, float radiusSquared, int[] found, int count)
    {
        for (var i = _heads[Bucket(x, z)]; i >= 0 && count < found.Length; i = _next[i])
        {
            if (_cellX[i] == x && _cellZ[i] == z && Vector2.DistanceSquared(_positions[i], centre) <= radiusSquared)
            {
                found[count++] = i;
            }
        }

        return count;
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / NavCrowdTuning.HashCellSize);

    private int Bucket(int x, int z) => unchecked((x * 73856093) ^ (z * 19349663)) & (_heads.Length - 1);
}

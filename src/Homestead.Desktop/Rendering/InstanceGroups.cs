using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>
/// Moving renderers of one pass sorted into groups of the same mesh and material, so each group is one instanced
/// draw however many bones, zombies or props share it.
/// </summary>
internal sealed class InstanceGroups
{
    private readonly Dictionary<(Mesh, Material), Group> _groups = new();
    private readonly List<Group> _active = new();
    private readonly List<(Mesh, Material)> _stale = new();

    public List<Group> Active => _active;

    public void Begin()
    {
        foreach (var g in _active) g.Matrices.Clear();
        _active.Clear();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, int frame)
    {
        var group = GroupFor(mesh, material);
        if (group.Matrices.Count == 0) _active.Add(group);
        group.Matrices.Add(world);
        group.LastFrame = frame;
    }

    /// <summary>Copies every group's matrices into the stream, each group contiguous.</summary>
    public void WriteTo(InstanceStream stream)
    {
        foreach (var g in _active)
        {
            g.First = stream.Count;
            foreach (var m in g.Matrices) stream.Add(m);
        }
    }

    /// <summary>
    /// Makes the group of every mesh and material of a scene's moving renderers, switched-off ones too, with room for
    /// all of them at once, and keeps them while the scene lasts; returns how many renderers there are.
    /// </summary>
    public int Reserve(IReadOnlyList<MeshRenderer> renderers, int frame)
    {
        foreach (var g in _groups.Values)
        {
            g.Kept = false;
            g.Reserved = 0;
        }

        var moving = 0;
        foreach (var r in renderers)
        {
            if (r.IsStatic || r.Material is not { } material || r.Mesh is not { } mesh) continue;
            moving++;
            Keep(mesh, material, frame);
            if (r.DistantMesh is { } distant) Keep(distant, material, frame);
        }

        foreach (var g in _groups.Values)
        {
            if (g.Kept && g.Matrices.Capacity < g.Reserved) g.Matrices.Capacity = g.Reserved;
        }

        return moving;
    }

    /// <summary>Forgets groups unused for a while so meshes of past scenes are not kept alive.</summary>
    public void DropUnused(int frame)
    {
        if (frame % 120 != 0) return;
        _stale.Clear();
        foreach (var (key, g) in _groups)
        {
            if (!g.Kept && frame - g.LastFrame > 600) _stale.Add(key);
        }

        foreach (var key in _stale) _groups.Remove(key);
    }

    private Group GroupFor(Mesh mesh, Material material)
    {
        if (!_groups.TryGetValue((mesh, material), out var group))
        {
            group = new Group(mesh, material);
            _groups[(mesh, material)] = group;
        }

        return group;
    }

    private void Keep(Mesh mesh, Material material, int frame)
    {
        var group = GroupFor(mesh, material);
        group.Reserved++;
        group.Kept = true;
        group.LastFrame = frame;
    }

    internal sealed class Group(Mesh mesh, Material material)
    {
        public Mesh Mesh { get; } = mesh;

        public Material Material { get; } = material;

        public List<Matrix4x4> Matrices { get; } = new();

        /// <summary>Index of the group's first matrix in the pass's stream.</summary>
        public int First { get; set; }

        public int LastFrame { get; set; }

        /// <summary>Whether the current scene uses the group, so it stays however long it is unused.</summary>
        public bool Kept { get; set; }

        /// <summary>Renderers of the current scene that may join the group at once.</summary>
        public int Reserved { get; set; }
    }
}

using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Player;

/// <summary>
/// Blood left where shots land, kept for the whole day: a splash on the body that was hit, which moves with it and goes
/// when the body is removed, and a pool on the ground beneath. The stains are a fixed set of renderers made with the
/// scene and reused: when all are in use the oldest is moved to the new hit, so a long fight costs nothing more.
/// </summary>
public sealed class BloodStains : Component
{
    // How far under a hit the ground is looked for, and how far stains stand off their surface so they never flicker into it.
    private const float GroundSearch = 3f;
    private const float StandOff = 0.012f;

    // Where and how big a stain lies depends on nothing but the look, so it has its own source, not the game's seeded one.
    private readonly Random _random = new(0xb100d);
    private Placed[] _stains = [];
    private int _next;

    /// <summary>The pool's renderers, each on its own entity (scene).</summary>
    public IReadOnlyList<MeshRenderer> _Renderers { get; init; } = [];

    /// <summary>Layers a ground stain may lie on (scene).</summary>
    public int _GroundMask { get; init; } = 1 << Layers.Ground | 1 << Layers.Default;

    /// <summary>How many stains are showing.</summary>
    public int ShownCount
    {
        get
        {
            int count = 0;
            foreach (var stain in _stains) count += stain.Renderer.Enabled ? 1 : 0;
            return count;
        }
    }

    /// <summary>Stains <paramref name="body"/> where a shot struck it, and the ground under that point.</summary>
    /// <param name="body">The body that was hit.</param>
    /// <param name="point">Where the shot struck, in world space.</param>
    /// <param name="normal">The surface's outward direction there.</param>
    /// <param name="heavy">A head shot: bigger stains.</param>
    public void Stain(Transform body, Vector3 point, Vector3 normal, bool heavy)
    {
        if (_stains.Length == 0) return;
        float size = heavy ? 1.6f : 1f;
        var facing = MathUtil.LookRotation(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY);
        Place(body, point + normal * StandOff, facing, 0.14f * size);

        var above = point + Vector3.UnitY * 0.05f;
        if (Game.Physics().Raycast(above, -Vector3.UnitY, GroundSearch, out var ground, _GroundMask))
        {
            var lying = MathUtil.LookRotation(ground.Normal, Vector3.UnitZ);
            Place(null, ground.Point + ground.Normal * StandOff, lying, 0.35f * size);
        }
    }

    protected override void OnCreate()
    {
        _stains = new Placed[_Renderers.Count];
        for (int i = 0; i < _stains.Length; i++)
        {
            _stains[i].Renderer = _Renderers[i];
            _Renderers[i].Enabled = false;
        }
    }

    // Body stains follow their bodies after everything has moved this frame.
    protected override void OnAfterFrame()
    {
        for (int i = 0; i < _stains.Length; i++)
        {
            ref var stain = ref _stains[i];
            if (stain.Body is not { } body || !stain.Renderer.Enabled) continue;
            if (body.Entity.IsDestroyed || !body.Entity.ActiveInHierarchy)
            {
                stain.Renderer.Enabled = false;
                stain.Body = null;
                continue;
            }

            stain.Renderer.Transform.SetPositionAndRotation(body.TransformPoint(stain.LocalPosition), body.Rotation * stain.LocalRotation);
        }
    }

    private void Place(Transform? body, Vector3 position, Quaternion rotation, float size)
    {
        ref var stain = ref _stains[_next];
        _next = (_next + 1) % _stains.Length;
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _random.NextSingle() * MathF.Tau);
        var transform = stain.Renderer.Transform;
        transform.SetPositionAndRotation(position, rotation * roll);
        float scale = size * (0.75f + 0.5f * _random.NextSingle());
        transform.LocalScale = new Vector3(scale, scale, scale);
        stain.Body = body;
        if (body is not null)
        {
            stain.LocalPosition = body.InverseTransformPoint(position);
            stain.LocalRotation = Quaternion.Inverse(body.Rotation) * transform.Rotation;
        }

        stain.Renderer.Enabled = true;
    }

    private struct Placed
    {
        public MeshRenderer Renderer;
        public Transform? Body;
        public Vector3 LocalPosition;
        public Quaternion LocalRotation;
    }
}

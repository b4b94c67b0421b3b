using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Enemies;

/// <summary>
/// A spike trap on each trap slot of the map: a trigger over the slot's base, a bed of spikes hidden under the plate
/// that the trap's one clip throws up and pulls back, and a recharge bar floating over it.
/// </summary>
internal static class SpikeTraps
{
    public const string SpikesName = "Spikes";

    // The base is 2 m square; the trigger keeps inside its timber frame and reaches knee high.
    private static readonly Vector3 TriggerSize = new(1.7f, 1f, 1.7f);
    private static readonly Vector3 Hidden = new(0f, -0.55f, 0f);
    private static readonly Vector3 Raised = Vector3.Zero;
    private static readonly Vector3 BarAbove = new(0f, 1.4f, 0f);
    private static readonly Vector2 BarSize = new(150f, 22f);

    private const float SpikeHeight = 0.5f;
    private const int SpikeRows = 5;
    private const float SpikeSpacing = 0.3f;

    private static readonly Lazy<Mesh> SpikeBed = new(CreateSpikeBed);
    private static readonly Lazy<AnimationClip> Throw = new(CreateThrow);

    /// <summary>Puts a trap on every slot, under the slot so that removing an unbought slot removes its trap.</summary>
    public static List<SpikeTrap> Build(IReadOnlyList<Entity> slots, UiNode hud)
    {
        var traps = new List<SpikeTrap>(slots.Count);
        for (var i = 0; i < slots.Count; i++) traps.Add(BuildOne(slots[i], hud, i));
        return traps;
    }

    private static SpikeTrap BuildOne(Entity slot, UiNode hud, int index)
    {
        var entity = new Entity("SpikeTrap", parent: slot.Transform) { Tag = "SpikeTrap" };
        entity.Add(new BoxCollider { IsTrigger = true, Size = TriggerSize, Center = new Vector3(0f, TriggerSize.Y * 0.5f, 0f) });
        var spikes = new Entity(SpikesName, Hidden, parent: entity.Transform);
        spikes.Add(new MeshRenderer(SpikeBed.Value, EnemyProps.Material) { CastShadows = false });
        entity.Add(new SimpleAnimation(Throw.Value));

        var holder = hud.Add(new UiNode("TrapIndicator" + index) { Active = false });
        holder.Place(UiAnchor.BottomLeft, Vector2.Zero, BarSize, UiAnchor.Center);
        var background = holder.Add(new UiImage("TrapLoaderBg" + index, UiPalette.Panel) { CornerRadius = 6f, RaycastTarget = false, Active = false });
        background.Stretch();
        var fill = background.Add(new UiImage("TrapLoader" + index, UiPalette.Accent) { CornerRadius = 4f, RaycastTarget = false, Fill = ImageFill.Horizontal, FillAmount = 0f });
        fill.Stretch(3f, 3f, 3f, 3f);
        entity.Add(new WorldAnchoredNode { Node = holder, Offset = BarAbove });

        return entity.Add(new SpikeTrap { _LoaderBg = background, _Loader = fill });
    }

    // Up in a blink, a moment's hold, then a slow grind back under the plate.
    private static AnimationClip CreateThrow()
    {
        var clip = new AnimationClip("SpikesThrow", 1.6f);
        clip.Track(SpikesName)
            .Position(0f, Hidden)
            .Position(0.07f, Raised, KeyEasing.Smooth)
            .Position(0.9f, Raised)
            .Position(1.6f, Hidden, KeyEasing.Smooth);
        return clip;
    }

    // Three-sided spikes, each with its stained tip slipped over its point and leaning with it; their feet never
    // leave the plate's holes, so neither has a base.
    private static Mesh CreateSpikeBed()
    {
        var random = new Random(77);
        var b = new MeshBuilder();
        var half = (SpikeRows - 1) * SpikeSpacing * 0.5f;
        for (var row = 0; row < SpikeRows; row++)
        {
            for (var column = 0; column < SpikeRows; column++)
            {
                var heading = random.NextSingle() * MathF.Tau;
                var lean = Matrix4x4.CreateFromAxisAngle(new Vector3(MathF.Cos(heading), 0f, MathF.Sin(heading)), random.NextSingle() * 4f * MathUtil.Deg2Rad);
                var at = new Vector3(column * SpikeSpacing - half, 0f, row * SpikeSpacing - half);
                b.Transform = Matrix4x4.CreateRotationY(random.NextSingle() * MathF.Tau) * lean * Matrix4x4.CreateTranslation(at);
                b.Frustum(Vector3.Zero, 0.06f, 0f, SpikeHeight, 3, EnemyProps.Iron, capped: false);
                b.Frustum(new Vector3(0f, SpikeHeight * 0.8f, 0f), 0.016f, 0f, SpikeHeight * 0.21f, 3, EnemyProps.StainedTip, capped: false);
            }
        }

        return b.ToMesh("spike bed");
    }
}

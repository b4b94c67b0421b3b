using Homestead.Platform.Core;

namespace Homestead.Platform.Animation;

/// <summary>
/// The bones one player animates, resolved once from its clips' track paths, with their rest pose and the working
/// poses for sampling and blending. Only channels that some clip animates are ever written back.
/// </summary>
internal sealed class AnimationRig
{
    private readonly Dictionary<AnimationClip, int[]> _slotsByClip = new();
    private readonly Transform[] _bones;
    private readonly PoseChannels[] _written;

    /// <exception cref="InvalidOperationException">A track names a bone that is not below <paramref name="root"/>.</exception>
    public AnimationRig(Entity root, IEnumerable<AnimationClip> clips)
    {
        var bones = new List<Transform>();
        var written = new List<PoseChannels>();
        foreach (var clip in clips)
        {
            if (_slotsByClip.ContainsKey(clip)) continue;
            var slots = new int[clip.Tracks.Count];
            for (var i = 0; i < slots.Length; i++) slots[i] = Bind(root, clip, clip.Tracks[i], bones, written);
            _slotsByClip[clip] = slots;
        }

        _bones = bones.ToArray();
        _written = written.ToArray();
        Rest = new Pose(_bones.Length);
        for (var i = 0; i < _bones.Length; i++)
        {
            Rest.Positions[i] = _bones[i].LocalPosition;
            Rest.Rotations[i] = _bones[i].LocalRotation;
            Rest.Scales[i] = _bones[i].LocalScale;
        }

        Result = new Pose(_bones.Length);
        Layer = new Pose(_bones.Length);
        Fading = new Pose(_bones.Length);
    }

    /// <summary>The bones' placements when the rig was bound; channels a state does not animate return to it.</summary>
    public Pose Rest { get; }

    /// <summary>The pose being built for this frame.</summary>
    public Pose Result { get; }

    /// <summary>Scratch pose of the state a layer plays.</summary>
    public Pose Layer { get; }

    /// <summary>Scratch pose of the state a layer fades out of.</summary>
    public Pose Fading { get; }

    /// <summary>Overwrites the pose's slots that <paramref name="clip"/> animates with its values at <paramref name="time"/>.</summary>
    public void Sample(AnimationClip clip, float time, Pose into)
    {
        var slots = _slotsByClip[clip];
        var tracks = clip.Tracks;
        for (var i = 0; i < slots.Length; i++) tracks[i].Sample(time, into, slots[i]);
    }

    /// <summary>Writes the animated channels of <paramref name="pose"/> to the bones, skipping values that did not change.</summary>
    public void Apply(Pose pose)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var bone = _bones[i];
            var channels = _written[i];
            if ((channels & PoseChannels.Position) != 0 && bone.LocalPosition != pose.Positions[i]) bone.LocalPosition = pose.Positions[i];
            if ((channels & PoseChannels.Rotation) != 0 && bone.LocalRotation != pose.Rotations[i]) bone.LocalRotation = pose.Rotations[i];
            if ((channels & PoseChannels.Scale) != 0 && bone.LocalScale != pose.Scales[i]) bone.LocalScale = pose.Scales[i];
        }
    }

    private static int Bind(Entity root, AnimationClip clip, BoneTrack track, List<Transform> bones, List<PoseChannels> written)
    {
        var bone = Resolve(root.Transform, track.Path)
            ?? throw new InvalidOperationException($"Clip '{clip.Name}' animates bone '{track.Path}', which is not below '{root.Name}'.");
        var slot = bones.IndexOf(bone);
        if (slot < 0)
        {
            slot = bones.Count;
            bones.Add(bone);
            written.Add(PoseChannels.None);
        }

        written[slot] |= track.Channels;
        return slot;
    }

    private static Transform? Resolve(Transform root, string path)
    {
        if (path.Length == 0) return root;
        if (!path.Contains('/')) return root.Find(path);
        var current = root;
        foreach (var name in path.Split('/'))
        {
            current = Child(current, name);
            if (current is null) return null;
        }

        return current;
    }

    private static Transform? Child(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Entity.Name == name) return child;
        }

        return null;
    }
}

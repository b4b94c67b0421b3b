using System.Numerics;

namespace Homestead.Platform.Animation;

/// <summary>
/// The keyframed local position, rotation and scale of one bone in a clip. The bone is named by a path of child
/// names below the animated entity ("Hips/Spine/Head"), by a single name searched among all descendants, or by
/// an empty path for the animated entity itself. Channels without keys are left to the rest pose.
/// </summary>
public sealed class BoneTrack
{
    private readonly AnimationClip _clip;
    private readonly KeyframeChannel<Vector3> _positions = new();
    private readonly KeyframeChannel<Quaternion> _rotations = new();
    private readonly KeyframeChannel<Vector3> _scales = new();

    internal BoneTrack(AnimationClip clip, string path)
    {
        _clip = clip;
        Path = path;
    }

    /// <summary>The bone's path or name relative to the animated entity.</summary>
    public string Path { get; }

    internal PoseChannels Channels =>
        (_positions.Count > 0 ? PoseChannels.Position : PoseChannels.None)
        | (_rotations.Count > 0 ? PoseChannels.Rotation : PoseChannels.None)
        | (_scales.Count > 0 ? PoseChannels.Scale : PoseChannels.None);

    /// <summary>Keys the local position at <paramref name="time"/>; a key at the same time is replaced.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The time lies outside the clip.</exception>
    public BoneTrack Position(float time, Vector3 value, KeyEasing easing = KeyEasing.Linear)
    {
        _positions.Set(CheckedTime(time), value, easing);
        return this;
    }

    /// <summary>Keys the local rotation at <paramref name="time"/>; keys are blended along the shorter arc.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The time lies outside the clip.</exception>
    /// <exception cref="ArgumentException">The rotation has no length.</exception>
    public BoneTrack Rotation(float time, Quaternion value, KeyEasing easing = KeyEasing.Linear)
    {
        var checkedTime = CheckedTime(time);
        if (!(value.LengthSquared() > 1e-12f))
        {
            throw new ArgumentException($"Clip '{_clip.Name}', bone '{Path}': the rotation key at {time} s has no length.", nameof(value));
        }

        _rotations.Set(checkedTime, Quaternion.Normalize(value), easing);
        return this;
    }

    /// <summary>Keys the local scale at <paramref name="time"/>; a key at the same time is replaced.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The time lies outside the clip.</exception>
    public BoneTrack Scale(float time, Vector3 value, KeyEasing easing = KeyEasing.Linear)
    {
        _scales.Set(CheckedTime(time), value, easing);
        return this;
    }

    /// <summary>Writes the channels this track animates at clip time <paramref name="time"/> into the pose's slot.</summary>
    internal void Sample(float time, Pose pose, int slot)
    {
        if (_positions.Count > 0)
        {
            _positions.Locate(time, out var a, out var b, out var u);
            pose.Positions[slot] = Vector3.Lerp(a, b, u);
        }

        if (_rotations.Count > 0)
        {
            _rotations.Locate(time, out var a, out var b, out var u);
            pose.Rotations[slot] = u == 0f ? a : Quaternion.Slerp(a, b, u);
        }

        if (_scales.Count > 0)
        {
            _scales.Locate(time, out var a, out var b, out var u);
            pose.Scales[slot] = Vector3.Lerp(a, b, u);
        }
    }

    private float CheckedTime(float time)
    {
        if (time >= 0f && time <= _clip.Length) return time;
        throw new ArgumentOutOfRangeException(nameof(time), time, $"Clip '{_clip.Name}' is {_clip.Length} s long; the key of bone '{Path}' at {time} s lies outside it.");
    }
}

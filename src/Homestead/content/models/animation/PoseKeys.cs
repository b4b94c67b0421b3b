using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;

namespace Homestead.Content.Models;

/// <summary>
/// Writes a clip as offsets from a stance: a key turns a bone by pitch, yaw and roll (degrees, about its parent's
/// axes) away from its rest rotation, or moves it by an offset from its rest position. Every key eases in and out.
/// </summary>
internal sealed class PoseKeys(AnimationClip clip, IReadOnlyList<string> bones, Quaternion[] restRotations, Vector3[] restPositions)
{
    public AnimationClip Clip => clip;

    /// <summary>Keys the bone turned by the given angles at <paramref name="time"/>.</summary>
    public PoseKeys Turn(int bone, float time, float pitch, float yaw = 0f, float roll = 0f)
    {
        clip.Track(bones[bone]).Rotation(time, MathUtil.Euler(pitch, yaw, roll) * restRotations[bone], KeyEasing.Smooth);
        return this;
    }

    /// <summary>Keys the bone moved by <paramref name="offset"/> at <paramref name="time"/>.</summary>
    public PoseKeys Shift(int bone, float time, Vector3 offset)
    {
        clip.Track(bones[bone]).Position(time, restPositions[bone] + offset, KeyEasing.Smooth);
        return this;
    }

    /// <summary>Keys the turns (pitch, yaw, roll) spread evenly over the clip and back to the first at its end: a loop.</summary>
    public PoseKeys CycleTurns(int bone, params Vector3[] turns)
    {
        for (var i = 0; i <= turns.Length; i++)
        {
            var t = turns[i % turns.Length];
            Turn(bone, clip.Length * i / turns.Length, t.X, t.Y, t.Z);
        }

        return this;
    }

    /// <summary>Keys the offsets spread evenly over the clip and back to the first at its end: a loop.</summary>
    public PoseKeys CycleShifts(int bone, params Vector3[] offsets)
    {
        for (var i = 0; i <= offsets.Length; i++) Shift(bone, clip.Length * i / offsets.Length, offsets[i % offsets.Length]);
        return this;
    }

    /// <summary>Keys the rest pose of the given bones at <paramref name="time"/>.</summary>
    public PoseKeys Rest(float time, params int[] which)
    {
        foreach (var bone in which) Turn(bone, time, 0f);
        return this;
    }
}

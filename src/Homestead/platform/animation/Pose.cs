using System.Numerics;

namespace Homestead.Platform.Animation;

/// <summary>Local placements for every bone slot of a rig; the working buffer of sampling and blending.</summary>
internal sealed class Pose
{
    public Pose(int size)
    {
        Positions = new Vector3[size];
        Rotations = new Quaternion[size];
        Scales = new Vector3[size];
    }

    public Vector3[] Positions { get; }

    public Quaternion[] Rotations { get; }

    public Vector3[] Scales { get; }

    public void CopyFrom(Pose other)
    {
        Array.Copy(other.Positions, Positions, Positions.Length);
        Array.Copy(other.Rotations, Rotations, Rotations.Length);
        Array.Copy(other.Scales, Scales, Scales.Length);
    }

    /// <summary>Moves every slot a fraction <paramref name="weight"/> of the way towards <paramref name="target"/>.</summary>
    public void BlendTowards(Pose target, float weight)
    {
        Vector3[] positions = Positions, scales = Scales;
        var rotations = Rotations;
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = Vector3.Lerp(positions[i], target.Positions[i], weight);
            rotations[i] = Quaternion.Lerp(rotations[i], target.Rotations[i], weight);
            scales[i] = Vector3.Lerp(scales[i], target.Scales[i], weight);
        }
    }
}

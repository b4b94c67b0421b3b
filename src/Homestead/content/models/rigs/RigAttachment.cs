using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Content.Models;

/// <summary>Something a creature carries on one of its bones (a rifle, glowing eyes), made fresh for every copy.</summary>
internal sealed record RigAttachment(int Bone, Func<Entity> Build, Vector3 Position, Quaternion Rotation);

using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Content.World;

/// <summary>A camera viewpoint of the base: a marker placed and turned to look at <see cref="LookTarget"/>.</summary>
/// <param name="Marker">Where the camera stands; its rotation already faces the target.</param>
/// <param name="LookTarget">The world point the view is centred on.</param>
public sealed record Viewpoint(Transform Marker, Vector3 LookTarget);

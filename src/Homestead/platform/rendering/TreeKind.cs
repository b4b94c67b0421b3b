namespace Homestead.Platform.Rendering;

/// <summary>
/// A kind of tree a terrain can plant: its mesh (trunk at the origin, growing up +Y) and material, and optionally a
/// simpler mesh drawn beyond <see cref="LodDistance"/> metres.
/// </summary>
public sealed record TreeKind(string Name, Mesh Mesh, Material Material, Mesh? LodMesh = null, float LodDistance = 45f);

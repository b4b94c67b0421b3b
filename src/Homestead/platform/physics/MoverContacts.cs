namespace Homestead.Platform.Physics;

/// <summary>What a <see cref="CharacterMover"/> touched during its last move.</summary>
[Flags]
public enum MoverContacts
{
    /// <summary>Touched nothing.</summary>
    None = 0,

    /// <summary>A wall or a slope too steep to walk.</summary>
    Sides = 1,

    /// <summary>A ceiling.</summary>
    Above = 2,

    /// <summary>Walkable ground.</summary>
    Below = 4,
}

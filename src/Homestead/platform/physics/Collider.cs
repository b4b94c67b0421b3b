namespace Homestead.Platform;

/// <summary>Base of every collision shape on an entity. A trigger reports overlaps instead of blocking.</summary>
public abstract class Collider : Component
{
    /// <summary>Reports overlaps through trigger calls instead of pushing bodies apart.</summary>
    public bool IsTrigger { get; set; }
}

using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Content.Allies;

/// <summary>What teammates and the dog share as bodies in the world: their layer and the volume they touch with.</summary>
internal static class AllyBody
{
    /// <summary>Puts the ally's whole tree on its layer, so cameras and rays can tell it apart.</summary>
    public static void PutOnLayer(Entity root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children) PutOnLayer(child.Entity, layer);
    }

    /// <summary>
    /// Gives the root a trigger volume carried by a kinematic body. Being a trigger, it never blocks the player, the
    /// zombies or anyone's shots; it only tells the ally when the player or another ally touches it.
    /// </summary>
    public static void AddTouchVolume(Entity root, Collider volume)
    {
        volume.IsTrigger = true;
        root.Add(volume);
        root.Add(new RigidBody { IsKinematic = true, UseGravity = false });
    }
}

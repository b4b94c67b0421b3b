namespace Homestead.Platform.Core;

/// <summary>The named layer table (0–31) and mask helpers.</summary>
public static class Layers
{
    /// <summary>Everything not put on another layer.</summary>
    public const int Default = 0;
    /// <summary>Left out of the default ray and shape queries.</summary>
    public const int IgnoreRaycast = 2;
    /// <summary>On-screen interface and its buttons.</summary>
    public const int Interface = 5;
    /// <summary>Enemy bodies after death, which no longer block the player or the living.</summary>
    public const int DeadEnemy = 8;
    /// <summary>Targets for aim assist carried by enemies.</summary>
    public const int AutoShootLayer = 9;
    /// <summary>Allied survivors.</summary>
    public const int Teammate = 10;
    /// <summary>The player's dog.</summary>
    public const int Pet = 11;
    /// <summary>The weapon held in view, drawn by its own camera.</summary>
    public const int FirstPersonWeapon = 12;
    /// <summary>Terrain and other walkable ground.</summary>
    public const int Ground = 13;
    /// <summary>Living enemies.</summary>
    public const int Enemy = 14;
    /// <summary>The player's own body.</summary>
    public const int Player = 15;
    /// <summary>Supply drops and other things to collect.</summary>
    public const int Pickup = 16;
    /// <summary>The trigger a zombie walks and touches with, kept apart from its own and other zombies' colliders.</summary>
    public const int EnemyVolume = 17;

    /// <summary>Every layer.</summary>
    public const int All = ~0;

    private static readonly string[] Names = BuildNames();

    /// <summary>The layer's name, or an empty string for an unnamed index.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < 32 ? Names[layer] : string.Empty;

    /// <summary>The index of a named layer, or -1.</summary>
    public static int ByName(string name) => Array.IndexOf(Names, name);

    /// <summary>A mask of the given layer indices.</summary>
    public static int Mask(params int[] layers)
    {
        var mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }

    /// <summary>A mask of the named layers; unknown names are ignored.</summary>
    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var l = ByName(n);
            if (l >= 0) mask |= 1 << l;
        }

        return mask;
    }

    /// <summary>Whether the mask includes the layer.</summary>
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    private static string[] BuildNames()
    {
        var names = new string[32];
        Array.Fill(names, string.Empty);
        names[Default] = "Default";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Interface] = "UI";
        names[DeadEnemy] = "DeadEnemy";
        names[AutoShootLayer] = "AutoShootLayer";
        names[Teammate] = "teammate";
        names[Pet] = "pet";
        names[FirstPersonWeapon] = "FirstPersonWeapon";
        names[Ground] = "Ground";
        names[Enemy] = "Enemy";
        names[Player] = "Player";
        names[Pickup] = "Pickup";
        names[EnemyVolume] = "EnemyVolume";
        return names;
    }
}

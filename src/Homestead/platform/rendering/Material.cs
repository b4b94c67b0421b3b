namespace Homestead.Platform.Rendering;

/// <summary>
/// How a surface looks: a base colour multiplied with the mesh's vertex colours, named colour properties
/// ("_EmisColor" is the glow added on top of the lit colour) and drawing flags. Materials are shared:
/// changing one changes every renderer that uses it.
/// </summary>
public sealed class Material
{
    /// <summary>The colour property the renderer adds as glow.</summary>
    public const string EmissionProperty = "_EmisColor";

    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private Color _color;
    private Color _emission = Color.Black;
    private MaterialFlags _flags;

    /// <summary>A material with a base colour and drawing flags, and no colour properties yet.</summary>
    public Material(string name, Color color, MaterialFlags flags = MaterialFlags.None)
    {
        Name = name;
        _color = color;
        _flags = flags;
    }

    /// <summary>Name for logs; merged static meshes are named after it.</summary>
    public string Name { get; }

    /// <summary>Grows by one on every change, so the renderer can tell what to refresh.</summary>
    public int Version { get; private set; }

    /// <summary>Base colour; alpha matters for transparent materials.</summary>
    public Color Color
    {
        get => _color;
        set { _color = value; Version++; }
    }

    /// <summary>How the material is drawn.</summary>
    public MaterialFlags Flags
    {
        get => _flags;
        set { _flags = value; Version++; }
    }

    /// <summary>The "_EmisColor" property, black when unset.</summary>
    public Color Emission => _emission;

    /// <summary>Whether every flag in <paramref name="flag"/> is set.</summary>
    public bool Has(MaterialFlags flag) => (_flags & flag) == flag;

    /// <summary>Sets a named colour property.</summary>
    public void SetColor(string property, Color color)
    {
        ArgumentException.ThrowIfNullOrEmpty(property);
        _colors[property] = color;
        if (property == EmissionProperty) _emission = color;
        Version++;
    }

    /// <summary>A named colour property, or black when it was never set.</summary>
    public Color GetColor(string property) => _colors.TryGetValue(property, out var c) ? c : Color.Black;

    /// <summary>Whether the named colour property was ever set.</summary>
    public bool HasColor(string property) => _colors.ContainsKey(property);

    /// <inheritdoc/>
    public override string ToString() => Name;
}

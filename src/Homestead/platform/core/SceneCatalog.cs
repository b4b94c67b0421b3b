namespace Homestead.Platform.Core;

/// <summary>The game's list of scenes: each a name and a builder, addressed by name or by list position.</summary>
public sealed class SceneCatalog
{
    private readonly List<(string Name, Action<Game> Build)> _scenes = new();

    /// <summary>How many scenes are listed.</summary>
    public int Count => _scenes.Count;

    /// <summary>Appends a scene; <paramref name="build"/> fills a freshly cleared game with its entities.</summary>
    public void Add(string name, Action<Game> build) => _scenes.Add((name, build));

    /// <summary>The list position of the named scene, or -1.</summary>
    public int IndexOf(string name) => _scenes.FindIndex(s => s.Name == name);

    /// <summary>The name of the scene at a list position.</summary>
    public string NameAt(int index) => _scenes[index].Name;

    internal Action<Game> BuilderAt(int index) => _scenes[index].Build;

    /// <summary>Scene names in list order.</summary>
    public IEnumerable<string> Names => _scenes.Select(s => s.Name);
}

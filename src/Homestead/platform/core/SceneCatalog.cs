namespace Homestead.Platform;

/// <summary>The game's list of scenes: each a name and a builder, addressed by name or by list position.</summary>
public sealed class SceneCatalog
{
    private readonly List<(string Name, Action<Game> Build)> _scenes = new();

    public int Count => _scenes.Count;

    public void Add(string name, Action<Game> build) => _scenes.Add((name, build));

    public int IndexOf(string name) => _scenes.FindIndex(s => s.Name == name);

    public string NameAt(int index) => _scenes[index].Name;

    internal Action<Game> BuilderAt(int index) => _scenes[index].Build;

    public IEnumerable<string> Names => _scenes.Select(s => s.Name);
}

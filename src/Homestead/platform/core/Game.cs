using System.Numerics;
using Homestead.Platform.Input;

namespace Homestead.Platform.Core;

/// <summary>
/// The running game: the current scene's entities and components, the clock, the random source, the scheduler,
/// the engine systems, and the frame loop that calls them all in a fixed order.
/// </summary>
public sealed partial class Game
{
    private const int MaxPhysicsStepsPerFrame = 8;

    private readonly List<Entity> _entities = new();
    private readonly ComponentList _frame = new();
    private readonly ComponentList _afterFrame = new();
    private readonly ComponentList _physics = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _startBuffer = new();
    private readonly List<Component> _createBuffer = new();
    private readonly List<(List<Component> Batch, List<Component> Created)> _creationLists = new();
    private int _creationDepth;
    private readonly List<EngineSystem> _systems = new();
    private readonly DestroyQueue _destroys = new();
    private long _sequence;
    private bool _buildingScene;
    private bool _stepping;
    private volatile bool _quitRequested;
    private int? _pendingScene;

    /// <summary>A game over the scene list, with a seeded random source and the input the backend feeds (a fresh one if none).</summary>
    public Game(SceneCatalog scenes, int seed = 0, InputState? input = null)
    {
        Scenes = scenes;
        Random = new RandomSource(seed);
        Input = input ?? new InputState();
    }

    /// <summary>Frame and physics time.</summary>
    public Clock Clock { get; } = new();

    /// <summary>The one random source, seeded at construction so runs can be replayed.</summary>
    public RandomSource Random { get; }

    /// <summary>Components' delayed and repeating calls.</summary>
    public Scheduler Scheduler { get; } = new();

    /// <summary>Keys, buttons and pointers as the backend reported them this frame.</summary>
    public InputState Input { get; }

    /// <summary>The screen the game draws to.</summary>
    public ScreenInfo Screen { get; } = new();

    /// <summary>The scenes this game can load.</summary>
    public SceneCatalog Scenes { get; }

    /// <summary>Set once something asked the game to close; the runner stops after the frame.</summary>
    public bool QuitRequested => _quitRequested;

    /// <summary>Asks the runner to close the game after this frame. Safe from any thread (a signal handler's, say).</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>Name of the loaded scene, or empty before the first load.</summary>
    public string SceneName { get; private set; } = string.Empty;

    /// <summary>List position of the loaded scene, or -1.</summary>
    public int SceneIndex { get; private set; } = -1;

    /// <summary>Raised after a scene has been built and created: its name and the frame count.</summary>
    public event Action<string, int>? SceneLoaded;

    /// <summary>Every entity currently in the game, roots and children.</summary>
    public IReadOnlyList<Entity> Entities => _entities;

    /// <summary>Registers an engine system; it is stepped in registration order.</summary>
    public T AddSystem<T>(T system) where T : EngineSystem
    {
        system.Game = this;
        _systems.Add(system);
        return system;
    }

    /// <summary>The registered system of the type, or null.</summary>
    public T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var s in _systems)
        {
            if (s is T t) return t;
        }

        return null;
    }

    /// <summary>Requests a scene by name; it replaces the current one at the end of the frame.</summary>
    public void LoadScene(string name)
    {
        var index = Scenes.IndexOf(name);
        if (index < 0) throw new ArgumentException($"There is no scene called '{name}'.", nameof(name));
        _pendingScene = index;
    }

    /// <summary>Requests a scene by its list position; it replaces the current one at the end of the frame.</summary>
    public void LoadScene(int index)
    {
        if (index < 0 || index >= Scenes.Count) throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene at list position {index}.");
        _pendingScene = index;
    }

    /// <summary>Whether a scene load is waiting for the end of the frame.</summary>
    public bool IsSceneLoadPending => _pendingScene.HasValue;

    /// <summary>
    /// Set by a loop that builds scenes away from its frames (on another thread, while it keeps the window drawn): a
    /// load asked for during a frame then waits after it for <see cref="LoadPendingScene"/>.
    /// </summary>
    public bool DefersSceneLoads { get; set; }

    /// <summary>Builds the scene a frame asked for. Nothing else may use the game until it returns.</summary>
    public void LoadPendingScene()
    {
        if (_stepping) throw new InvalidOperationException("A scene load waits for the end of the frame.");
        ApplyPendingLoad();
    }

    /// <summary>Builds a scene immediately (used for the first scene); asked for inside a frame, it waits for the frame's end.</summary>
    public void LoadSceneNow(string name)
    {
        LoadScene(name);
        if (!_stepping) ApplyPendingLoad();
    }

    /// <summary>Adds a built entity tree to the game. While a scene builds, creation waits for the whole scene.</summary>
    public Entity Add(Entity root)
    {
        if (root.Game is not null) throw new InvalidOperationException($"'{root.Name}' is already in the game.");
        Adopt(root);
        if (!_buildingScene) CreatePending();
        return root;
    }

    /// <summary>Builds a copy of the template at a world position and rotation, optionally under a parent.</summary>
    public Entity Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = template.Build(this);
        if (parent is not null) root.Transform.SetParent(parent, keepWorld: false);
        root.Transform.SetPositionAndRotation(position, rotation);
        return Add(root);
    }

    /// <summary>Spawns a copy under a parent, keeping the template's own placement relative to that parent.</summary>
    public Entity SpawnUnder(Template template, Transform parent)
    {
        var root = template.Build(this);
        root.Transform.SetParent(parent, keepWorld: false);
        return Add(root);
    }

    /// <summary>Destroys an entity and its descendants now (no further calls) or after a delay of scaled time.</summary>
    public void Destroy(Entity entity, float delay = 0f)
    {
        if (entity.IsDestroyed) return;
        if (delay > 0f)
        {
            _destroys.Add(entity, null, Clock.Time + delay);
            return;
        }

        MarkDestroyed(entity);
        _destroys.Add(entity, null, Clock.Time);
    }

    /// <summary>Destroys one component now or after a delay.</summary>
    public void Destroy(Component component, float delay = 0f)
    {
        if (component.IsDestroyed) return;
        if (delay <= 0f) component.IsDestroyed = true;
        _destroys.Add(null, component, Clock.Time + Math.Max(0f, delay));
    }

    /// <summary>The first live entity with the tag, or null.</summary>
    public Entity? FindWithTag(string tag)
    {
        foreach (var e in _entities)
        {
            if (!e.IsDestroyed && e.Tag == tag && e.ActiveInHierarchy) return e;
        }

        return null;
    }

    /// <summary>Appends every live entity with the tag.</summary>
    public void FindAllWithTag(string tag, List<Entity> into)
    {
        foreach (var e in _entities)
        {
            if (!e.IsDestroyed && e.Tag == tag && e.ActiveInHierarchy) into.Add(e);
        }
    }

    /// <summary>The first component of the type on an active entity, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var e in _entities)
        {
            if (e.IsDestroyed || !e.ActiveInHierarchy) continue;
            var c = e.Get<T>();
            if (c is not null) return c;
        }

        return null;
    }

    /// <summary>Appends every component of the type on active entities.</summary>
    public void FindAll<T>(List<T> into) where T : class
    {
        foreach (var e in _entities)
        {
            if (e.IsDestroyed || !e.ActiveInHierarchy) continue;
            foreach (var c in e.Components)
            {
                if (c is T t && !c.IsDestroyed) into.Add(t);
            }
        }
    }

    /// <summary>Runs one frame of <paramref name="frameSeconds"/> real seconds.</summary>
    public void Step(float frameSeconds)
    {
        _stepping = true;
        try
        {
            StepFrame(frameSeconds);
        }
        finally
        {
            _stepping = false;
        }

        if (!DefersSceneLoads) ApplyPendingLoad();
        Input.EndFrame();
    }

    private void StepFrame(float frameSeconds)
    {
        Clock.UnscaledDeltaTime = frameSeconds;
        Clock.UnscaledTime += frameSeconds;
        var scaled = frameSeconds * Clock.TimeScale;

        RunPendingStarts();
        RunPhysicsSteps(scaled);

        Clock.DeltaTime = scaled;
        Clock.Time += scaled;
        for (var i = 0; i < _systems.Count; i++) _systems[i].InputEvents();

        RunPendingStarts();
        _frame.Merge();
        foreach (var c in _frame.Items)
        {
            if (c.IsLive && c.Started) c.OnFrame();
        }

        Clock.DeltaTime = scaled;
        for (var i = 0; i < _systems.Count; i++) _systems[i].AfterFrameCalls(scaled);

        _afterFrame.Merge();
        foreach (var c in _afterFrame.Items)
        {
            if (c.IsLive && c.Started) c.OnAfterFrame();
        }

        RunDueDestroys();
        Scheduler.RunDue(Clock.Time);
        RunDueDestroys();
        for (var i = 0; i < _systems.Count; i++) _systems[i].EndOfFrame();
        Clock.FrameCount++;
    }

    /// <summary>Runs whole frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(float seconds, float frameSeconds = 1f / 60f)
    {
        var frames = (int)MathF.Round(seconds / frameSeconds);
        for (var i = 0; i < frames; i++) Step(frameSeconds);
    }

    private void RunPhysicsSteps(float scaled)
    {
        Clock.PhysicsAccumulator += scaled;
        var steps = 0;
        while (Clock.PhysicsAccumulator >= Clock.FixedStep - 1e-6f && steps < MaxPhysicsStepsPerFrame)
        {
            Clock.PhysicsAccumulator -= Clock.FixedStep;
            steps++;
            Clock.DeltaTime = Clock.FixedStep;
            _physics.Merge();
            foreach (var c in _physics.Items)
            {
                if (c.IsLive && c.Started) c.OnPhysicsStep();
            }

            for (var i = 0; i < _systems.Count; i++) _systems[i].PhysicsStep(Clock.FixedStep);
        }

        if (steps == MaxPhysicsStepsPerFrame) Clock.PhysicsAccumulator = 0f;
    }

    private void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            _startBuffer.Clear();
            _startBuffer.AddRange(_pendingStart);
            _pendingStart.Clear();
            _startBuffer.Sort(ComponentList.Compare);
            foreach (var c in _startBuffer)
            {
                // One that went inactive meanwhile is queued again when it comes back.
                if (c.Started || !c.IsLive) continue;
                c.Started = true;
                c.OnFirstFrame();
            }
        }
    }
}

namespace Homestead.Platform.Core;

public sealed partial class Game
{
    internal void Attach(Component component)
    {
        component.Sequence = ++_sequence;
        component.TypeInfo = ComponentTypeInfo.Of(component.GetType());
        // Added to an entity that is being torn down: it goes with it, never created.
        if (component.Entity.IsDestroyed) component.IsDestroyed = true;
        _createBuffer.Add(component);
        if (!_buildingScene) CreatePending();
    }

    /// <summary>
    /// Parents are numbered before their children, so at equal run order a parent's components come
    /// first in the batch.
    /// </summary>
    private void Adopt(Entity entity)
    {
        entity.Game = this;
        _entities.Add(entity);
        foreach (var c in entity.Components)
        {
            c.Sequence = ++_sequence;
            c.TypeInfo = ComponentTypeInfo.Of(c.GetType());
            _createBuffer.Add(c);
        }

        foreach (var child in entity.Transform.Children) Adopt(child.Entity);
    }

    /// <summary>Creation calls for everything added since the last call, in run order; then the enabled calls.</summary>
    private void CreatePending()
    {
        // A creation call may add objects, which are created at once, inside this call: each depth has its own lists,
        // kept, so an object switched on for the first time (an effect built ahead) allocates nothing.
        var depth = _creationDepth++;
        if (_creationLists.Count <= depth) _creationLists.Add((new List<Component>(), new List<Component>()));
        var (batch, created) = _creationLists[depth];
        try
        {
            while (_createBuffer.Count > 0)
            {
                batch.Clear();
                batch.AddRange(_createBuffer);
                _createBuffer.Clear();
                batch.Sort(ComponentList.RunOrder);
                created.Clear();
                foreach (var c in batch)
                {
                    if (c.IsDestroyed || c.IsCreated || !c.Entity.ActiveInHierarchy) continue;
                    Register(c);
                    created.Add(c);
                    c.OnCreate();
                }

                foreach (var c in created)
                {
                    if (c.IsDestroyed || !c.Enabled || !c.Entity.ActiveInHierarchy) continue;
                    c.OnEnabled();
                    _pendingStart.Add(c);
                }
            }
        }
        finally
        {
            batch.Clear();
            created.Clear();
            _creationDepth--;
        }
    }

    private void Register(Component c)
    {
        c.IsCreated = true;
        if (c.TypeInfo.HasFrame) _frame.Add(c);
        if (c.TypeInfo.HasAfterFrame) _afterFrame.Add(c);
        if (c.TypeInfo.HasPhysicsStep) _physics.Add(c);
        for (var i = 0; i < _systems.Count; i++) _systems[i].ComponentCreated(c);
    }

    internal void OnActiveChanged(Entity entity, bool nowActive)
    {
        if (nowActive)
        {
            CollectUncreated(entity);
            CreatePending();
            RaiseEnabled(entity, true, skipJustCreated: true, isRoot: true);
        }
        else
        {
            RaiseEnabled(entity, false, skipJustCreated: false, isRoot: true);
        }
    }

    // Walked by index: an object switched on again (a reused effect) must cost no enumerator.
    private void CollectUncreated(Entity entity)
    {
        if (!entity.ActiveSelf) return;
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsCreated && !c.IsDestroyed) _createBuffer.Add(c);
        }

        var children = entity.Transform.Children;
        for (var i = 0; i < children.Count; i++) CollectUncreated(children[i].Entity);
    }

    // The entity whose flag changed is walked whatever its own flag; below it, switched-off children were not live.
    // The calls may add components and children: those are walked by index, and what joins is created on its own.
    private void RaiseEnabled(Entity entity, bool enabled, bool skipJustCreated, bool isRoot)
    {
        if (!isRoot && !entity.ActiveSelf) return;
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsCreated || c.IsDestroyed || !c.Enabled) continue;
            if (enabled)
            {
                if (skipJustCreated && _pendingStart.Contains(c)) continue;
                c.OnEnabled();
                if (!c.Started) _pendingStart.Add(c);
            }
            else
            {
                c.OnDisabled();
            }
        }

        var children = entity.Transform.Children;
        for (var i = 0; i < children.Count; i++) RaiseEnabled(children[i].Entity, enabled, skipJustCreated, isRoot: false);
    }

    internal void OnComponentEnabledChanged(Component c, bool enabled)
    {
        // For an uncreated component or an inactive entity only the flag changes; CreatePending or
        // RaiseEnabled reads it later.
        if (!c.IsCreated || c.IsDestroyed || !c.Entity.ActiveInHierarchy) return;
        if (enabled)
        {
            c.OnEnabled();
            if (!c.Started) _pendingStart.Add(c);
        }
        else
        {
            c.OnDisabled();
        }
    }

    internal void OnHierarchyChanged(Entity entity)
    {
        // Entities keep their place in the flat list; only creation of newly active parts is needed.
        if (entity.IsDestroyed || !entity.ActiveInHierarchy) return;
        CollectUncreated(entity);
        if (!_buildingScene) CreatePending();
    }

    private static void MarkDestroyed(Entity entity)
    {
        entity.IsDestroyed = true;
        foreach (var c in entity.Components) c.IsDestroyed = true;
        foreach (var child in entity.Transform.Children) MarkDestroyed(child.Entity);
    }

    private void RunDueDestroys()
    {
        // Destroy calls made by the hooks below join the waiting list, not this one, and are left
        // for the next pass.
        var due = _destroys.TakeDue(Clock.Time);
        if (due is null) return;
        foreach (var (entity, component) in due)
        {
            if (entity is not null)
            {
                MarkDestroyed(entity);
                TearDown(entity);
                entity.Transform.SetParent(null, keepWorld: true);
            }
            else if (component is not null)
            {
                component.IsDestroyed = true;
                TearDownComponent(component, component.Entity.ActiveInHierarchy);
                component.Entity.RemoveComponent(component);
            }
        }

        // Step calls this outside its component walks, because compacting changes the lists they
        // enumerate.
        _frame.Compact();
        _afterFrame.Compact();
        _physics.Compact();
        _entities.RemoveAll(static e => e.IsDestroyed);
    }

    // Walked from the end, so that a call which detaches a child or adds a component skips nothing;
    // a component is torn down once whatever the walk meets again.
    private void TearDown(Entity entity)
    {
        var active = entity.ActiveInHierarchy || entity.ActiveSelf;
        var children = entity.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count) TearDown(children[i].Entity);
        }

        var components = entity.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (i < components.Count) TearDownComponent(components[i], active);
        }
    }

    private void TearDownComponent(Component c, bool active)
    {
        if (!c.IsCreated) return;
        if (active && c.Enabled) c.OnDisabled();
        c.OnDestroyed();
        for (var i = 0; i < _systems.Count; i++) _systems[i].ComponentDestroyed(c);
        c.IsCreated = false;
    }

    private void ApplyPendingLoad()
    {
        if (_pendingScene is not { } index) return;
        _pendingScene = null;

        var leaving = new List<Entity>();
        foreach (var e in _entities)
        {
            if (e.Transform.Parent is null && !e.SurvivesLoads) leaving.Add(e);
        }

        foreach (var e in leaving)
        {
            MarkDestroyed(e);
            TearDown(e);
        }

        _destroys.Clear();
        _entities.RemoveAll(static e => e.IsDestroyed);
        _frame.Compact();
        _afterFrame.Compact();
        _physics.Compact();
        _pendingStart.RemoveAll(static c => c.IsDestroyed);
        for (var i = 0; i < _systems.Count; i++) _systems[i].SceneUnloaded();

        SceneIndex = index;
        SceneName = Scenes.NameAt(index);
        _buildingScene = true;
        try
        {
            Scenes.BuilderAt(index)(this);
        }
        finally
        {
            _buildingScene = false;
        }

        CreatePending();
        for (var i = 0; i < _systems.Count; i++) _systems[i].SceneLoaded();
        SceneLoaded?.Invoke(SceneName, Clock.FrameCount);
    }
}

namespace Homestead.Platform.Core;

/// <summary>Entities and components waiting for their destroy time.</summary>
internal sealed class DestroyQueue
{
    private readonly List<(Entity? Entity, Component? Component, double At)> _waiting = new();
    private readonly List<(Entity?, Component?)> _due = new();

    public void Add(Entity? entity, Component? component, double at) => _waiting.Add((entity, component, at));

    /// <summary>The entries due at <paramref name="now"/>, removed from the queue; null when none are due.</summary>
    public List<(Entity?, Component?)>? TakeDue(double now)
    {
        if (_waiting.Count == 0) return null;
        _due.Clear();
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            var w = _waiting[i];
            if (w.At > now + 1e-9) continue;
            _due.Add((w.Entity, w.Component));
            _waiting.RemoveAt(i);
        }

        if (_due.Count == 0) return null;
        _due.Reverse();
        return _due;
    }

    public void Clear() => _waiting.Clear();
}

/*
 * Keeps delayed calls, each tied to an owner and a name, and runs those whose time has come. Due
 * times are absolute: the delay is added to the clock in _now, which RunDue and SetNow set. RunDue
 * copies the due calls to a second list, so a running call may add or cancel others. Cancelling
 * only marks an entry, and RunDue drops marked entries at its end.
 */
namespace Homestead.Platform.Core;

/// <summary>Named calls due after a delay of scaled time, once or repeatedly, owned by a component.</summary>
public sealed class Scheduler
{
    private readonly List<ScheduledCall> _calls = new();
    private readonly List<ScheduledCall> _due = new();

    internal void Add(Component owner, string name, float delay, float interval, Action call) =>
        _calls.Add(new ScheduledCall(owner, name, _now + Math.Max(0f, delay), interval, call));

    private double _now;

    internal void Cancel(Component owner, string name)
    {
        for (var i = _calls.Count - 1; i >= 0; i--)
        {
            var c = _calls[i];
            if (c.Owner == owner && c.Name == name) c.Cancelled = true;
        }
    }

    internal bool IsPending(Component owner, string name)
    {
        foreach (var c in _calls)
        {
            if (!c.Cancelled && c.Owner == owner && c.Name == name) return true;
        }

        return false;
    }

    /// <summary>Runs the calls that are due at scaled time <paramref name="now"/>, earliest first.</summary>
    internal void RunDue(double now)
    {
        _now = now;
        _due.Clear();
        foreach (var c in _calls)
        {
            if (!c.Cancelled && c.DueAt <= now) _due.Add(c);
        }

        if (_due.Count > 1) _due.Sort(static (a, b) => a.DueAt.CompareTo(b.DueAt));
        foreach (var c in _due)
        {
            // Checked again because an earlier call in this pass may have cancelled this one or
            // destroyed its owner.
            if (c.Cancelled || c.Owner.IsDestroyed) { c.Cancelled = true; continue; }
            // Rescheduled before the call runs, so the call can cancel its own repeat; a negative
            // interval means once. Due at 2.0 with interval 0.5 but run at 2.3, it is next due at
            // 2.5, not 2.8.
            if (c.Interval >= 0f) c.DueAt += Math.Max(c.Interval, 1e-4f);
            else c.Cancelled = true;
            c.Call();
        }

        _calls.RemoveAll(static c => c.Cancelled || c.Owner.IsDestroyed);
    }

    internal void SetNow(double now) => _now = now;

    internal void Clear() => _calls.Clear();

    private sealed class ScheduledCall(Component owner, string name, double dueAt, float interval, Action call)
    {
        public Component Owner { get; } = owner;
        public string Name { get; } = name;
        public double DueAt { get; set; } = dueAt;
        public float Interval { get; } = interval;
        public Action Call { get; } = call;
        public bool Cancelled { get; set; }
    }
}

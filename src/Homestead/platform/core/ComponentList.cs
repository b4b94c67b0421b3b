/*
 * Keeps components sorted for walking, while additions wait in a second list until Merge, so a
 * component created mid-walk does not break the enumeration of Items.
 */
namespace Homestead.Platform.Core;

/// <summary>Components kept in run order; additions made while the list is walked join at the next merge.</summary>
internal sealed class ComponentList
{
    internal static readonly Comparer<Component> RunOrder = Comparer<Component>.Create(Compare);

    private readonly List<Component> _items = new();
    private readonly List<Component> _added = new();

    public List<Component> Items => _items;

    public static int Compare(Component a, Component b)
    {
        // Equal orders fall back to Sequence, so the component attached earlier runs first.
        var byOrder = a.TypeInfo.Order.CompareTo(b.TypeInfo.Order);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }

    public void Add(Component c) => _added.Add(c);

    public void Merge()
    {
        if (_added.Count == 0) return;
        foreach (var c in _added)
        {
            // A miss returns the complement of the insertion point: between orders 0 and 5, order
            // 3 yields ~1 and lands at 1.
            var index = _items.BinarySearch(c, RunOrder);
            _items.Insert(index < 0 ? ~index : index, c);
        }

        _added.Clear();
    }

    public void Compact()
    {
        _items.RemoveAll(static c => c.IsDestroyed || !c.IsCreated);
        _added.RemoveAll(static c => c.IsDestroyed);
    }
}

namespace Homestead.Platform.Navigation;

/// <summary>
/// A binary min-heap of grid cells keyed by cost, holding each cell at most once so a cheaper key lowers the
/// entry in place. All storage is sized for the whole grid up front.
/// </summary>
internal sealed class NavCellHeap
{
    private readonly int[] _cells;
    private readonly float[] _keys;
    private readonly int[] _slotOfCell;

    public NavCellHeap(int cellCount)
    {
        _cells = new int[cellCount];
        _keys = new float[cellCount];
        _slotOfCell = new int[cellCount];
        Array.Fill(_slotOfCell, -1);
    }

    public int Count { get; private set; }

    /// <summary>Adds the cell, or lowers its key when it is already queued with a higher one.</summary>
    public void Push(int cell, float key)
    {
        var slot = _slotOfCell[cell];
        if (slot < 0)
        {
            slot = Count++;
        }
        else if (key >= _keys[slot])
        {
            return;
        }

        SiftUp(slot, cell, key);
    }

    public int Pop()
    {
        var top = _cells[0];
        _slotOfCell[top] = -1;
        Count--;
        if (Count > 0)
        {
            SiftDown(_cells[Count], _keys[Count]);
        }

        return top;
    }

    public void Clear()
    {
        for (var i = 0; i < Count; i++)
        {
            _slotOfCell[_cells[i]] = -1;
        }

        Count = 0;
    }

    private void SiftUp(int slot, int cell, float key)
    {
        while (slot > 0)
        {
            var parent = (slot - 1) >> 1;
            if (_keys[parent] <= key)
            {
                break;
            }

            Place(slot, _cells[parent], _keys[parent]);
            slot = parent;
        }

        Place(slot, cell, key);
    }

    private void SiftDown(int cell, float key)
    {
        var slot = 0;
        while (true)
        {
            var child = (slot * 2) + 1;
            if (child >= Count)
            {
                break;
            }

            if (child + 1 < Count && _keys[child + 1] < _keys[child])
            {
                child++;
            }

            if (_keys[child] >= key)
            {
                break;
            }

            Place(slot, _cells[child], _keys[child]);
            slot = child;
        }

        Place(slot, cell, key);
    }

    private void Place(int slot, int cell, float key)
    {
        _cells[slot] = cell;
        _keys[slot] = key;
        _slotOfCell[cell] = slot;
    }
}

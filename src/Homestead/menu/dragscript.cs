using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Menu;

/// <summary>
/// One weapon entry of the loadout list. While dragged it follows the pointer above everything, lets the pointer
/// through to the slot beneath and names its weapon in <see cref="MENUscript.draggingweapon"/>; afterwards it always
/// goes back to its place in the list.
/// </summary>
public sealed class dragscript : Component
{
    /// <summary>The entry's screen position before the drag (pixels, depth 0), restored afterwards.</summary>
    public Vector3 myzero;

    /// <summary>The entry's parent in the list, restored afterwards.</summary>
    public UiNode? _StartParent;

    /// <summary>The weapon id of this entry (scene).</summary>
    public int _WeaponID;

    /// <summary>The list's scroll view, which does not scroll while an entry is dragged (scene).</summary>
    public UiScrollView? _ScrollRect;

    /// <summary>The parent drawn above everything else, where the entry travels while dragged (scene).</summary>
    public UiNode? _HighestLayerParent;

    /// <summary>The entry itself: its interface group stops blocking the pointer during the drag (scene).</summary>
    public UiGroup? _EntryGroup;

    protected override void OnCreate()
    {
        if (_EntryGroup is null) return;
        myzero = ScreenPoint(_EntryGroup);
        _StartParent = _EntryGroup.Parent;
    }

    /// <summary>A drag of the entry began.</summary>
    public void OnBeginDrag(UiPointerEvent _)
    {
        SoundManager._I?.PlayBtnClick(Transform);
        _ScrollRect?.ScrollingEnabled = false;
        if (_EntryGroup is { } entry)
        {
            myzero = ScreenPoint(entry);
            if (_HighestLayerParent is not null) entry.SetParent(_HighestLayerParent, keepScreenRect: true);
            entry.BlocksRaycasts = false;
        }

        MENUscript.draggingweapon = _WeaponID;
    }

    /// <summary>The dragging pointer moved: the entry sits under it.</summary>
    public void OnDrag(UiPointerEvent pointer) => _EntryGroup?.ScreenPosition = pointer.ScreenPosition;

    /// <summary>The drag ended, after any drop on a slot.</summary>
    public void OnEndDrag(UiPointerEvent _)
    {
        SoundManager._I?.PlayBtnClick(Transform);
        if (_EntryGroup is { } entry)
        {
            entry.BlocksRaycasts = true;
            entry.ScreenPosition = new Vector2(myzero.X, myzero.Y);
        }

        _ScrollRect?.ScrollingEnabled = true;
        if (_StartParent is not null) _EntryGroup?.SetParent(_StartParent, keepScreenRect: true);
        MENUscript.draggingweapon = MENUscript.NothingDragged;
    }

    private static Vector3 ScreenPoint(UiNode node)
    {
        var point = node.ScreenPosition;
        return new Vector3(point.X, point.Y, 0f);
    }
}

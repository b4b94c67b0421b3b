using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>What the canvas remembers about one pointer between its press and its release.</summary>
internal sealed class PointerState
{
    public int Id;
    public bool InUse;
    public Vector2 Screen;
    public Vector2 PressScreen;
    public UiNode? PressTarget;
    public UiNode? DragTarget;
    public bool Dragging;
    public bool EligibleForClick;
    public int SeenFrame;

    public void Reset(int id, Vector2 screen)
    {
        Id = id;
        InUse = true;
        Screen = screen;
        PressScreen = screen;
        PressTarget = null;
        DragTarget = null;
        Dragging = false;
        EligibleForClick = true;
    }
}

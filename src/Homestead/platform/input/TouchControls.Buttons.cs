using Homestead.Platform.Ui;

namespace Homestead.Platform.Input;

public sealed partial class TouchControls
{
    private readonly List<ControlButton> _buttons = new();

    /// <summary>Held on screen (until released) or through its key binding, or pressed this frame.</summary>
    public bool IsPressed(string name)
    {
        var b = Button(name);
        return (b.Node.IsHeld && b.Node.ActiveInHierarchy) || b.KeyHeld || b.Node.WasPressedThisFrame || b.KeyPressed;
    }

    /// <summary>The button went down this frame, on screen or through its key binding.</summary>
    public bool WasPressedThisFrame(string name)
    {
        var b = Button(name);
        return b.Node.WasPressedThisFrame || b.KeyPressed;
    }

    /// <summary>Makes an interface button readable by name here; a scene's buttons are forgotten when it unloads.</summary>
    public void RegisterButton(string name, UiButton button)
    {
        foreach (var existing in _buttons)
        {
            if (existing.Name == name) throw new ArgumentException($"A touch button called '{name}' is already registered.", nameof(name));
        }

        _buttons.Add(new ControlButton(name, button));
    }

    private ControlButton Button(string name)
    {
        foreach (var b in _buttons)
        {
            if (b.Name == name) return b;
        }

        throw new ArgumentException($"There is no touch button called '{name}'.", nameof(name));
    }

    private void BindKeys(string name, bool held, bool pressed)
    {
        var b = Button(name);
        b.KeyHeld = held;
        b.KeyPressed = pressed;
    }

    private void ForgetDetachedButtons() => _buttons.RemoveAll(static b => b.Node.Canvas is null);

    private sealed class ControlButton(string name, UiButton node)
    {
        public string Name { get; } = name;

        public UiButton Node { get; } = node;

        public bool KeyHeld { get; set; }

        /// <summary>The key went down in the latest input stage.</summary>
        public bool KeyPressed { get; set; }
    }
}

using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Platform.Input;

/// <summary>
/// Waits for the next key or mouse button to bind to an action ("press a key…"). The press it takes is removed from
/// the frame's input before anything else reads it, so the key bound never also acts; Escape cancels. Register it
/// before the <see cref="UiSystem"/> so a mouse button taken here never presses a control.
/// </summary>
public sealed class KeyCapture : EngineSystem
{
    private bool _armed;

    /// <summary>The action waiting for a key, if any.</summary>
    public InputAction? Waiting { get; private set; }

    /// <summary>Raised when the wait ends, bound or cancelled.</summary>
    public event Action? Finished;

    /// <summary>Waits for a key for <paramref name="action"/>, from the next frame on.</summary>
    public void Begin(InputAction action)
    {
        Waiting = action;
        _armed = false;
    }

    /// <summary>Stops waiting without binding anything; does nothing when not waiting.</summary>
    public void Cancel()
    {
        if (Waiting is null) return;
        Waiting = null;
        Finished?.Invoke();
    }

    /// <inheritdoc/>
    protected internal override void SceneUnloaded() => Waiting = null;

    /// <inheritdoc/>
    protected internal override void InputEvents()
    {
        if (Waiting is not { } action) return;
        var input = Game.Input;

        // The click that asked for the wait is still coming up; only a press after it counts.
        if (!_armed)
        {
            _armed = true;
            return;
        }

        var key = FirstPressed(input);
        if (key == Key.None) return;
        input.Consume(key);
        Waiting = null;
        if (key != Key.Escape) input.Bindings.Bind(action, key);
        Finished?.Invoke();
    }

    private static Key FirstPressed(InputState input)
    {
        for (var key = Key.None + 1; key < Key.Count; key++)
        {
            if (input.WasPressed(key)) return key;
        }

        return Key.None;
    }
}

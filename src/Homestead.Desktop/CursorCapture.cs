using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>Holds or frees the window's cursor as the game's <see cref="MouseCapture"/> decides.</summary>
internal sealed class CursorCapture
{
    private readonly MouseCapture _capture = new();
    private bool _held;

    public void Update(Game game)
    {
        var hold = _capture.Update(game);
        if (hold == _held) return;
        _held = hold;
        if (hold) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }
}

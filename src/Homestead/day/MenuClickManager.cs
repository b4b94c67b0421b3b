using Homestead.Platform.Core;

namespace Homestead.Day;

/// <summary>The main menu's click sound, played as a child of the pressed control so it follows it.</summary>
public sealed class MenuClickManager : Component
{
    public static MenuClickManager? _MenuClickManager;

    public Template? _ClickSound;

    protected override void OnCreate() => _MenuClickManager = this;

    protected override void OnDestroyed()
    {
        if (_MenuClickManager == this) _MenuClickManager = null;
    }

    public void PlayClickSound(Transform pTransform)
    {
        if (_ClickSound is null) return;
        Game.SpawnUnder(_ClickSound, pTransform);
    }
}

using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Day;

/// <summary>The death camera takes over the main camera's background colour, so the view does not jump.</summary>
public sealed class DeadCameraBgFix : Component
{
    /// <summary>The death camera (scene).</summary>
    public Camera? _DeathCamera;

    protected override void OnCreate()
    {
        var main = Game.FindWithTag("MainCamera")?.Get<Camera>();
        if (main is null || _DeathCamera is null) return;
        _DeathCamera.BackgroundColor = main.BackgroundColor;
    }
}

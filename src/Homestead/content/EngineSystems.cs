using Homestead.Platform.Animation;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content;

/// <summary>The engine systems every run uses, in the order the frame steps them.</summary>
public static class EngineSystems
{
    public static void Register(Game game, IAudioOutput audio)
    {
        var physics = game.AddSystem(new PhysicsSystem());
        // Bodies of the dead must not trip the player up.
        physics.CollisionLayers.IgnoreCollision(Layers.DeadEnemy, Layers.Player);
        game.AddSystem(new KeyCapture()); // before the interface, so the key it takes presses nothing there
        var ui = game.AddSystem(new UiSystem());
        game.AddSystem(new TouchControls(ui.Canvas));
        game.AddSystem(new PointerPicking());
        game.AddSystem(new AnimationSystem());
        game.AddSystem(new NavigationSystem());
        game.AddSystem(new RenderSystem());
        game.AddSystem(new AudioSystem(audio));
    }
}

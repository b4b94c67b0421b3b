using Homestead.Content.Audio;
using Homestead.Content.Player;
using Homestead.Platform.Ui;

namespace Homestead.Content;

/// <summary>
/// Makes the costly shared content that is made on first use (the synthesised sounds, the HUD's painted pictures
/// and the menu's rank badges) on background threads, while the window opens and the first scene builds. A scene
/// that asks for one meanwhile gets it as soon as it is made and never makes it twice. Nothing here touches the GPU.
/// </summary>
public static class ContentWarmup
{
    /// <summary>Starts the work and returns at once; the task ends when everything is made.</summary>
    public static Task Start() => Task.Run(() => Parallel.Invoke(HudPictures, SoundLibrary.Shared.LoadAll, RankBadges));

    private static void HudPictures()
    {
        _ = HudSprites.Scope;
        for (var id = 0; id < WeaponSilhouettes.Count; id++) WeaponSilhouettes.Of(id);
    }

    private static void RankBadges()
    {
        for (var level = 1; level <= SpriteKit.RankCount; level++) SpriteKit.RankBadge(level);
    }
}

using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>What the day flow built that other builders must link to.</summary>
/// <param name="DayController">The day controller on the "ingameMASTER" object: the player's <c>_IngameScript</c>, the controller's and the scope's.</param>
/// <param name="WaveCleared">The day-won announcement: the player's <c>_WaveClearedUI</c>.</param>
/// <param name="WaveClearedGroup">The announcement's group, which the ammunition warning waits for.</param>
/// <param name="Hud">The in-day HUD the controller hides while paused (the wired one, or the day's own).</param>
/// <param name="PauseButton">The HUD's pause button.</param>
/// <param name="DeathScreen">The death screen: the player's <c>deadUI</c>.</param>
/// <param name="DeadPlayer">The dead-player template with the death camera: the player's <c>deadplayer</c>.</param>
/// <param name="Sun">The scene's directional light.</param>
public sealed record DayFlowParts(
    INGAMEscript DayController,
    WaveCleared WaveCleared,
    UiGroup WaveClearedGroup,
    UiNode Hud,
    UiButton PauseButton,
    UiNode DeathScreen,
    Template DeadPlayer,
    DirectionalLight Sun);

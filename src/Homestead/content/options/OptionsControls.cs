using Homestead.Platform.Ui;

namespace Homestead.Content.Options;

/// <summary>The controls of the options screen, for the panel that owns it to wire.</summary>
public sealed class OptionsControls
{
    public required UiPanel Panel { get; init; }

    public required UiSlider Volume { get; init; }

    public required UiSlider Sensitivity { get; init; }

    public required UiDropdown Quality { get; init; }

    public required UiButton ShootAssist { get; init; }

    public required UiNode ShootAssistTick { get; init; }

    /// <summary>The back button; the owner says where it leads.</summary>
    public required UiButton Back { get; init; }

    /// <summary>A free place beside the back button (the main menu's store button goes there).</summary>
    public required UiNode Footer { get; init; }

    /// <summary>The component that keeps the controls' own options (invert, field of view, aim, bindings...).</summary>
    public required ControlOptions Options { get; init; }
}

using System.Globalization;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Content.Options;

/// <summary>
/// The options screen's control settings, the same in the main menu and in a day: look sensitivity's figure, invert
/// look, field of view, aim mode, on-screen controls, gamepad look speed and the key bindings with "press a key…".
/// The controls take the stored values when created; the values are saved with the rest when the owner saves.
/// </summary>
public sealed class ControlOptions : Component
{
    public UiSlider? Sensitivity;
    public UiText? SensitivityValue;
    public UiButton? InvertLook;
    public UiNode? InvertLookTick;
    public UiSlider? FieldOfView;
    public UiText? FieldOfViewValue;
    public UiDropdown? AimMode;
    public UiDropdown? TouchControls;
    public UiSlider? PadSensitivity;
    public UiText? PadSensitivityValue;

    /// <summary>One button per action, in <see cref="KeyBindings.Actions"/> order.</summary>
    public UiButton[] BindingButtons = [];

    public UiButton? ResetBindings;

    private const string Waiting = "press a key…";
    private KeyCapture? _capture;

    protected override void OnCreate()
    {
        _capture = Game.GetSystem<KeyCapture>();
        Sensitivity?.SetValueWithoutNotify(initscript.LookIntensity);
        InvertLookTick?.Active = initscript._InvertLook == 1;
        FieldOfView?.SetValueWithoutNotify(initscript._FieldOfView);
        AimMode?.SetValueWithoutNotify(initscript._AimMode);
        TouchControls?.SetValueWithoutNotify(initscript._TouchControlsMode);
        PadSensitivity?.SetValueWithoutNotify(initscript._PadLookIntensity);
        ShowFigures();
        ShowBindings();

        Sensitivity?.ValueChanged += _ => ShowFigures();
        InvertLook?.Clicked += ToggleInvertLook;
        FieldOfView?.ValueChanged += SetFieldOfView;
        AimMode?.ValueChanged += v => initscript._AimMode = v;
        TouchControls?.ValueChanged += v => initscript._TouchControlsMode = v;
        PadSensitivity?.ValueChanged += SetPadSensitivity;
        for (var i = 0; i < BindingButtons.Length; i++)
        {
            var action = KeyBindings.Actions[i];
            BindingButtons[i].Clicked += () => WaitForKey(action);
        }

        ResetBindings?.Clicked += ResetToDefaults;
        if (_capture is not null) _capture.Finished += ShowBindings;
    }

    protected override void OnDestroyed()
    {
        if (_capture is null) return;
        _capture.Finished -= ShowBindings;
        _capture.Cancel();
    }

    /// <summary>The menu's sensitivity slider writes the setting here; the day's goes through its own settings component.</summary>
    public static void SetLookSensitivity(float value) => initscript.LookIntensity = value;

    private void ToggleInvertLook()
    {
        initscript._InvertLook = initscript._InvertLook == 1 ? 0 : 1;
        InvertLookTick?.Active = initscript._InvertLook == 1;
    }

    private void SetFieldOfView(float degrees)
    {
        initscript._FieldOfView = degrees;
        ShowFigures();
    }

    private void SetPadSensitivity(float value)
    {
        initscript._PadLookIntensity = value;
        ShowFigures();
    }

    private void WaitForKey(InputAction action)
    {
        if (_capture is null) return;
        ShowBindings();
        _capture.Begin(action);
        BindingButtons[(int)action].Label?.Text = Waiting;
    }

    private void ResetToDefaults()
    {
        _capture?.Cancel();
        Game.Input.Bindings.ResetToDefaults();
        ShowBindings();
    }

    private void ShowBindings()
    {
        var bindings = Game.Input.Bindings;
        for (var i = 0; i < BindingButtons.Length; i++) BindingButtons[i].Label?.Text = KeyBindings.KeyLabel(bindings[KeyBindings.Actions[i]]);
    }

    private void ShowFigures()
    {
        var invariant = CultureInfo.InvariantCulture;
        SensitivityValue?.Text = "×" + (Sensitivity?.Value ?? initscript.LookIntensity).ToString("0.0#", invariant);
        FieldOfViewValue?.Text = initscript._FieldOfView.ToString("0", invariant) + "°";
        PadSensitivityValue?.Text = "×" + initscript._PadLookIntensity.ToString("0.0#", invariant);
    }
}

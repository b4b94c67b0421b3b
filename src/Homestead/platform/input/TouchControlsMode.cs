namespace Homestead.Platform.Input;

/// <summary>When the on-screen controls are drawn. They take touches in every mode.</summary>
public enum TouchControlsMode
{
    /// <summary>Shown once a touch lands, hidden again on the next keyboard, mouse or gamepad input; hidden at first.</summary>
    Automatic,
    /// <summary>Always shown.</summary>
    Always,
    /// <summary>Never shown, though touches still work.</summary>
    Never,
}

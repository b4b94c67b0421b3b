namespace Homestead.Platform.Rendering;

/// <summary>What a camera does to the picture before drawing.</summary>
public enum CameraClear
{
    /// <summary>Fills the view with the sky.</summary>
    Sky,

    /// <summary>Fills the view with the camera's background colour.</summary>
    SolidColor,

    /// <summary>Keeps the picture and draws over everything drawn before it (the first-person weapon).</summary>
    DepthOnly,
}

using System.Numerics;

namespace Homestead.Bot;

/// <summary>One of the autoplayer's fingers: where it is, where it was last frame, and whether it touches the screen.</summary>
internal struct Finger
{
    /// <summary>Touch id of the current press; every press gets a new one, as on a real screen.</summary>
    public int Id;

    public bool Down;

    /// <summary>The press began and has not been reported yet.</summary>
    public bool Began;

    /// <summary>The finger lifted and the end has not been reported yet.</summary>
    public bool Ending;

    /// <summary>Window pixels.</summary>
    public Vector2 Position;

    /// <summary>Where the finger was in the last frame reported.</summary>
    public Vector2 Reported;
}

namespace Homestead.Platform.Core;

/// <summary>The game's one clock: scaled and unscaled frame time, time scale, fixed steps and the frame count.</summary>
public sealed class Clock
{
    /// <summary>Length of one physics step in scaled seconds.</summary>
    public const float FixedStep = 0.02f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame; during physics steps, the fixed step.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame, unaffected by the time scale.</summary>
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public double Time { get; internal set; }

    /// <summary>Real seconds since the game started.</summary>
    public double UnscaledTime { get; internal set; }

    /// <summary>Frames completed since the game started.</summary>
    public int FrameCount { get; internal set; }

    /// <summary>Multiplier on frame time; 0 freezes timers and physics.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    internal float PhysicsAccumulator { get; set; }
}

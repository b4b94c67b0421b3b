namespace Homestead.Platform.Physics;

/// <summary>How a force given to <see cref="RigidBody.AddForce"/> acts.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting for the next physics step only.</summary>
    Force,

    /// <summary>An instant change of momentum, in newton-seconds.</summary>
    Impulse,
}

using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Allies;

public sealed partial class PetAI
{
    /// <summary>The player standing against the dog stops it until the player leaves; bumping into a teammate stops it short.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var agent = _Nm!;
        switch (other.Entity.Tag)
        {
            case "Player":
                agent.Velocity = Vector3.Zero;
                agent.Speed = 0f;
                break;
            case "teammate":
                agent.Velocity = Vector3.Zero;
                agent.Destination = Transform.Position;
                break;
        }
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Entity.Tag == "Player") _Nm!.Speed = _StartingSpeed;
    }
}

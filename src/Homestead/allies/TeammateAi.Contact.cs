using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Allies;

public sealed partial class TeammateAi
{
    /// <summary>
    /// The player walking into the teammate stops him where he stands until the player leaves; bumping into another
    /// ally stops him short. Either way he then heads for a newly picked place of the same kind.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var agent = _Nm!;
        switch (other.Entity.Tag)
        {
            case "Player":
                agent.Velocity = Vector3.Zero;
                agent.Speed = 0f;
                break;
            case "teammate" or "pet":
                agent.Velocity = Vector3.Zero;
                agent.Destination = Transform.Position;
                break;
            default:
                return;
        }

        if (_IsGoingOutside)
        {
            PickOutsidePosition();
            SetOutsidePosition();
            return;
        }

        PickInsidePosition();
        SetInsidePosition();
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Entity.Tag == "Player") _Nm!.Speed = _StartingSpeed;
    }
}

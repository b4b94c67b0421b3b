using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Allies;

public sealed partial class TeammateAi
{
    /// <summary>Chooses the next outside place at random (it may be the current one); it is used at the next send outside.</summary>
    public void PickOutsidePosition()
    {
        if (_OutsidePositions.Length == 0) return;
        _PickedOutsidePosition = Game.Random.Range(0, _OutsidePositions.Length - 1);
    }

    /// <summary>
    /// Chooses the next inside place at random, but only while going outside or while standing idle on the inside
    /// place, so a teammate running in or shooting from a window keeps his place.
    /// </summary>
    public void PickInsidePosition()
    {
        if (!_IsGoingOutside && !(_IsOnPosition && !_IsShooting)) return;
        if (_InsidePositions.Length == 0) return;
        _PickedInsidePosition = Game.Random.Range(0, _InsidePositions.Length - 1);
    }

    /// <summary>Sends the teammate to the chosen outside place.</summary>
    public void SetOutsidePosition()
    {
        _IsGoingOutside = true;
        _IsOnPosition = false;
        SendTo(_OutsidePositions, _PickedOutsidePosition);
    }

    /// <summary>Sends the teammate to the chosen inside place.</summary>
    public void SetInsidePosition()
    {
        _IsGoingOutside = false;
        _IsOnPosition = false;
        SendTo(_InsidePositions, _PickedInsidePosition);
    }

    private void SendTo(Entity[] places, int index)
    {
        var agent = _Nm!;
        agent.Enabled = true;
        if (index < places.Length) agent.Destination = places[index].Transform.Position;
    }

    private bool IsNearInsidePlace() =>
        _PickedInsidePosition < _InsidePositions.Length
        && Vector3.Distance(Transform.Position, _InsidePositions[_PickedInsidePosition].Transform.Position) < OnPlaceDistance;
}

using System.Numerics;

namespace Homestead.Content.Player;

/// <summary>
/// How one first-person weapon sits in front of the eye, in the camera's space (metres, -Z ahead): where its holder
/// rests and where it aims, how hard its model kicks back per shot and how big its muzzle flash is.
/// </summary>
/// <param name="Rest">Holder position at rest: low and to the right.</param>
/// <param name="Aim">Holder position when aimed: the sights just under the view's centre, so they never hide the target.</param>
/// <param name="RestYaw">Degrees the resting weapon turns its muzzle in towards the aim point.</param>
/// <param name="Kickback">The model's kick along its barrel per shot; negative moves it back towards the eye.</param>
/// <param name="VerticalKickback">The model's kick upwards per shot.</param>
/// <param name="FlashSize">Muzzle flash size, 1 for a rifle.</param>
internal readonly record struct HeldWeaponPose(Vector3 Rest, Vector3 Aim, float RestYaw, float Kickback, float VerticalKickback, float FlashSize);

using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;

namespace Homestead.Content.Player;

/// <summary>One weapon of the first-person rig and the parts the player's components are wired to.</summary>
/// <param name="Root">The weapon object, shown while the weapon is in hand; it carries the animation controller.</param>
/// <param name="Holder">Glides between <paramref name="Rest"/> and <paramref name="Aim"/>.</param>
/// <param name="KickbackParent">Carries the weapon's kickback.</param>
/// <param name="Flash">The muzzle flash.</param>
/// <param name="Animator">The weapon's animation controller.</param>
/// <param name="Rest">Where the holder rests.</param>
/// <param name="Aim">Where the holder sits when aiming.</param>
public sealed record FirstPersonWeapon(Entity Root, Transform Holder, Entity KickbackParent, ParticleEmitter Flash, Animator Animator, Transform Rest, Transform Aim);

using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Player;

namespace Homestead.Enemies;

/// <summary>
/// A supply drop: it sinks on its parachute, slides off scenery it lands on, stops on the ground, and gives the
/// player health, ammunition or both when walked into. It falls on a box collider and is picked up through a
/// trigger volume of another shape, which stays after landing.
/// </summary>
public sealed class Airdropscript : Component
{
    /// <summary>The drop is a medkit (scene).</summary>
    public bool IsLekarna;

    /// <summary>The drop is an ammunition box (scene).</summary>
    public bool IsNaboje;

    /// <summary>The drop's own rigid body, taken at creation.</summary>
    public RigidBody? rb;

    /// <summary>Falling, until the drop touches the ground.</summary>
    public bool padam = true;

    /// <summary>The parachute (scene).</summary>
    public Entity? mujpadak;

    private const float SinkSpeed = -3f;
    private const float SlideSpeed = -3f;
    private const int MedkitHealth = 25;
    private const int FullHealth = 100;
    private const int LastPistolId = 1;
    private const int PistolRounds = 10;
    private const int OtherRounds = 30;

    protected override void OnCreate()
    {
        rb = Entity.Get<RigidBody>();
        padam = true;
    }

    protected override void OnFrame()
    {
        if (!padam || INGAMEscript.paused) return;
        Transform.Position += Transform.TransformDirection(Vector3.UnitZ) * (SinkSpeed * Time.DeltaTime);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Entity.Tag == "Terrain")
        {
            Land();
            return;
        }

        SlideOff(contact);
    }

    protected override void OnCollisionStay(Contact contact) => SlideOff(contact);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != "Player") return;
        if (IsLekarna && scrstrileni.zivoty < FullHealth)
        {
            scrstrileni.zivoty = Math.Min(FullHealth, scrstrileni.zivoty + MedkitHealth);
            Game.Destroy(Entity);
        }

        if (!IsNaboje) return;
        scrstrileni.nabojevkapse += scrstrileni.weaponequiped <= LastPistolId ? PistolRounds : OtherRounds;
        Game.Destroy(Entity);
    }

    private void SlideOff(in Contact contact)
    {
        if (contact.Other.Entity.Tag != "mapprops" || !padam || INGAMEscript.paused) return;
        Transform.Position += Transform.TransformDirection(Vector3.UnitY) * (SlideSpeed * Time.DeltaTime);
    }

    private void Land()
    {
        padam = false;
        if (rb is not null) rb.UseGravity = false;
        var box = Entity.Get<BoxCollider>();
        if (box is not null) Game.Destroy(box);
        if (mujpadak is not null) Game.Destroy(mujpadak);
        if (rb is not null) Game.Destroy(rb);
    }
}

using System.Numerics;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;
using Homestead.Platform.Physics;
using Homestead.State;

namespace Homestead.Player;

public sealed partial class FirstPersonExample
{
    private const int ShotgunPellets = 6;
    private const int HeadMultiplier = 5;
    private const float BodyPush = 8500f;
    private const float HeadPush = 25000f;
    private const float ShotgunHeadPush = 10000f;

    // Smoke rises: the puff's forward points straight up.
    private static readonly Quaternion SmokeRising = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    // Effects a shot leaves are reused: a steady fight builds nothing. Enough for the fastest gun's longest effect.
    private const int EffectsPerKind = 32;

    // Copies built ahead each frame until every pool is full: a few dozen microseconds each.
    private const int EffectsAheadPerFrame = 8;

    private readonly List<ParticleEmitter> _smokeEmitters = new();
    private readonly EffectPools _effects = new(EffectsPerKind);

    /// <summary>
    /// One attempt to fire the weapon in hand. Nothing fires during a reload, with an empty magazine, in the second
    /// after a weapon change or before the weapon's cadency has passed; the ammunition text is refreshed either way.
    /// </summary>
    public void PlayerFiring()
    {
        var record = WeaponInHand.Record;
        if (!scrstrileni.prebijim && scrstrileni.naboje > 0 && canshooot && weaponshotready >= record._Cadency) Fire(record);
        UInapisy.RefreshAmmo();
    }

    /// <summary>What one shot shows and does to the view: kickback, muzzle flash, view kick and muzzle smoke.</summary>
    public void LaunchKickbackAndMuzzleFlash()
    {
        var id = scrstrileni.weaponequiped;
        var record = WeaponInHand.Record;
        if ((uint)id < (uint)_KickBacks.Length) _KickBacks[id]?.kick();
        var flash = (uint)id < (uint)_WeaponParts.Length ? _WeaponParts[id] : null;
        flash?.Play();

        PlayerRotation(new Vector2(0f, record._Recoil));
        _RecoilOffsetY += record._Recoil;

        if (initscript.startgraphics <= 0 || _GunSmokeEffect is null || flash is null) return;
        var smoke = SpawnEffect(_GunSmokeEffect, flash.Transform.Position, SmokeRising);
        if (smoke is not null) ScaleSmoke(smoke, record._SmokeParticleSize);
    }

    // Particles are drawn at their emitter's sizes whatever the entity's scale, so the emitters grow with it.
    private void ScaleSmoke(Entity smoke, float size)
    {
        smoke.Transform.LocalScale *= size;
        _smokeEmitters.Clear();
        smoke.GetAllInChildren(_smokeEmitters);
        foreach (var emitter in _smokeEmitters) emitter.StartSize = new FloatRange(emitter.StartSize.Min * size, emitter.StartSize.Max * size);
    }

    private void Fire(Weapon record)
    {
        weaponshotready = 0f;
        SpawnEffect(ZvukVystrelu, Transform.Position, Transform.Rotation);
        scrstrileni.naboje -= 1;
        INGAMEscript.shotsfired += 1;

        var shotgun = scrstrileni.weaponequiped == ShotgunId;
        var pellets = shotgun ? ShotgunPellets : 1;
        DrawSpread(record);
        for (var i = 0; i < pellets; i++)
        {
            CastPellet();
            if (shotgun) DrawSpread(record);
        }

        LaunchKickbackAndMuzzleFlash();
    }

    private void DrawSpread(Weapon record)
    {
        var spread = IsAiming ? record._AimingShotsSpread : record._ShotsSpread;
        xSpread = Game.Random.Range(-spread.X, spread.X);
        ySpread = Game.Random.Range(-spread.Y, spread.Y);
    }

    private void CastPellet()
    {
        if (fpsCam is null || aimGO is null) return;
        var view = fpsCam.Transform.Rotation;
        aimGO.Rotation = view * MathUtil.Euler(ySpread, xSpread);
        if (_physics.Raycast(aimGO.Position, aimGO.Forward, range, out var hit, lay)) ResolveHit(hit);
        aimGO.Rotation = view;
    }

    private void ResolveHit(in RaycastHit hit)
    {
        var facing = MathUtil.LookRotation(hit.Normal, Vector3.UnitY);
        var bone = hit.Entity.Get<ZombieBone>();
        if (bone is not null)
        {
            HitBone(bone, hit, facing);
            return;
        }

        var layer = hit.Entity.Layer;
        if (layer == _TeammateLayer || layer == _PetLayer)
        {
            // Teammates and the dog bleed but take no damage.
            SpawnEffect(enemybloodhit, hit.Point, facing);
            _BloodStains?.Stain(hit.Entity.Transform, hit.Point, hit.Normal, heavy: false);
            return;
        }

        SpawnEffect(impactEffect, hit.Point, facing);
        if (initscript.startgraphics >= 2) SpawnEffect(_GunHitSmokeEffect, hit.Point, facing);
    }

    private void HitBone(ZombieBone bone, in RaycastHit hit, Quaternion facing)
    {
        var push = fpsCam!.Transform.Forward;
        if (bone._IsHead)
        {
            bone._MainTargetScript?.TakeDamage(damage * HeadMultiplier);
            hit.Body?.AddForce(push * (scrstrileni.weaponequiped == ShotgunId ? ShotgunHeadPush : HeadPush));
            SpawnEffect(HeadShotZvuk, hit.Point, facing);
            SpawnEffect(HeadShotEffect, hit.Point, facing);
        }
        else
        {
            bone._MainTargetScript?.TakeDamage(damage);
            hit.Body?.AddForce(push * BodyPush);
            SpawnEffect(enemybloodhit, hit.Point, facing);
        }

        _BloodStains?.Stain(hit.Entity.Transform, hit.Point, hit.Normal, bone._IsHead);
        _IngameScript?.EnemyHitEffect();
    }
}

using Homestead.Day;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Enemies;

/// <summary>
/// A spike trap on a path: armed, it fires on the first zombie that touches it (the zombie deals the damage), then
/// recharges for 30 seconds, filling its indicator as it goes.
/// </summary>
public sealed class SpikeTrap : Component
{
    /// <summary>Armed; the scene sets how it starts.</summary>
    public bool CanSpike = true;

    /// <summary>Seconds of the current recharge.</summary>
    public float SpikeTimer;

    /// <summary>The trap's own spike animation, taken at creation.</summary>
    public SimpleAnimation? anim;

    /// <summary>The sound-effect service, found at creation.</summary>
    public SoundManager? _SoundManager;

    /// <summary>Background of the recharge indicator, shown only while recharging (scene).</summary>
    public UiImage? _LoaderBg;

    /// <summary>The indicator's fill, 0 to 1 (scene).</summary>
    public UiImage? _Loader;

    private const float RechargeTime = 30f;

    protected override void OnCreate()
    {
        anim = Entity.Get<SimpleAnimation>();
        _SoundManager = Game.FindWithTag("SoundManager")?.Get<SoundManager>();
    }

    /// <summary>Fires the spikes and starts the recharge.</summary>
    public void ThrowSpikes()
    {
        _SoundManager?.PlaySpikeTrapHit(Transform);
        anim?.Play();
        SpikeTimer = 0f;
        _LoaderBg?.Active = true;
        _Loader?.FillAmount = 0f;
        CanSpike = false;
    }

    protected override void OnFrame()
    {
        if (CanSpike) return;
        SpikeTimer += Time.DeltaTime;
        _Loader?.FillAmount = SpikeTimer / RechargeTime;
        if (SpikeTimer < RechargeTime) return;
        _Loader?.FillAmount = 0f;
        _LoaderBg?.Active = false;
        CanSpike = true;
        SpikeTimer = 0f;
    }
}

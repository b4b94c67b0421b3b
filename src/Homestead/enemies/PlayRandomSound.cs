using Homestead.Day;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>A zombie's screams: every few seconds one of its clips plays, unless the last one still sounds.</summary>
public sealed class PlayRandomSound : Component
{
    /// <summary>The screams to choose from (model).</summary>
    public AudioClip[] _Sounds = [];

    /// <summary>The day controller, found at creation.</summary>
    public INGAMEscript? _INGAMEscript;

    /// <summary>The zombie's own audio source, taken at creation.</summary>
    public AudioSource? AuS;

    /// <summary>Seconds since the last scream decision.</summary>
    public float ScreamTimer;

    /// <summary>Seconds until the next scream decision.</summary>
    public float ScreamTime = 5f;

    private const float LeastPause = 2f;
    private const float ExtraPause = 10f;

    protected override void OnCreate()
    {
        if (!PooledZombie.WaitsOn(Entity)) Begin();
    }

    /// <summary>A pooled zombie's new life: the screams start counting again.</summary>
    internal void Revive()
    {
        ScreamTimer = 0f;
        Begin();
    }

    private void Begin()
    {
        ScreamTime = NextPause();
        AuS = Entity.Get<AudioSource>();
        _INGAMEscript = Game.FindWithTag("ingameMASTER")?.Get<INGAMEscript>();
    }

    protected override void OnFrame()
    {
        if (_INGAMEscript is { _GameLost: true } || INGAMEscript.paused) return;
        ScreamTimer += Time.DeltaTime;
        if (ScreamTimer < ScreamTime) return;
        ScreamTimer = 0f;
        ScreamTime = NextPause();
        if (AuS is null || AuS.IsPlaying || _Sounds.Length == 0) return;
        AuS.Clip = _Sounds[Game.Random.Range(0, _Sounds.Length - 1)];
        AuS.Play();
    }

    private float NextPause() => Game.Random.Range(0f, ExtraPause) + LeastPause;
}

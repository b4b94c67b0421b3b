using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Day;

/// <summary>
/// The look of winning on the higher quality tiers: a brightness pulse that rises for half a second and falls back,
/// and a chromatic fringe jolted by every typed character of the announcement.
/// </summary>
/// <remarks>
/// Brightness here counts from the effect's neutral 1 (0 is unchanged, 0.25 a quarter brighter); the offset is in
/// units of <see cref="OffsetUnit"/> of the screen's width.
/// </remarks>
public sealed class VictoryCameraEffect : Component
{
    /// <summary>One unit of chromatic offset as a share of the screen width.</summary>
    public const float OffsetUnit = 0.003f;

    /// <summary>The colour effect the victory look drives (scene).</summary>
    public ColorEffect? _Mpp;

    /// <summary>The victory pulse runs.</summary>
    public bool _DayWon;

    /// <summary>The brightness has peaked and now falls.</summary>
    public bool _LensDone;

    private const int LowestTier = 2;
    private const float PulseRate = 0.5f;
    private const float PeakBrightness = 0.25f;
    private const float MaxJolt = 2.5f;
    private const float SettleRate = 20f;

    protected override void OnCreate() => _Mpp?.ChromaticAberration = false;

    /// <summary>Starts the pulse and the fringe, from quality tier 2 up.</summary>
    public void PlayVictoryEffect()
    {
        if (initscript.startgraphics < LowestTier) return;
        _DayWon = true;
        _Mpp?.ChromaticAberration = true;
    }

    /// <summary>A character of the announcement was typed: the fringe jumps to a random offset.</summary>
    public void CharHitEffect()
    {
        var jolt = Game.Random.Range(-MaxJolt, MaxJolt);
        _Mpp?.ChromaticOffset = jolt * OffsetUnit;
    }

    protected override void OnFrame()
    {
        if (!_DayWon || _Mpp is null) return;
        var elapsed = Time.DeltaTime;
        var brightness = _Mpp.Brightness - 1f;
        if (!_LensDone)
        {
            brightness = Math.Clamp(brightness + PulseRate * elapsed, 0f, PeakBrightness);
            if (brightness >= PeakBrightness) _LensDone = true;
        }

        if (_LensDone) brightness = Math.Clamp(brightness - PulseRate * elapsed, 0f, PeakBrightness);
        _Mpp.Brightness = 1f + brightness;
        _Mpp.ChromaticOffset *= 1f - MathF.Min(1f, SettleRate * elapsed);
    }
}

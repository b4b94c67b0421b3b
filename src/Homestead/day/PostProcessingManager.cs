using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Day;

/// <summary>Switches the two full-screen effects on from their quality tiers up.</summary>
public sealed class PostProcessingManager : Component
{
    /// <summary>The distance blur (scene).</summary>
    public DistanceBlur? _DistaneBlurEffect;

    /// <summary>The colour effect with bloom (scene).</summary>
    public ColorEffect? _BloomEffect;

    /// <summary>The lowest tier with the colour effect.</summary>
    public int _BloomGraphicsRequired = 2;

    /// <summary>The lowest tier with the distance blur.</summary>
    public int _DistanceBlurGraphicsRequired = 4;

    protected override void OnCreate() => SetPostProcessingEffects();

    /// <summary>Each effect is on exactly when the current tier reaches its threshold.</summary>
    public void SetPostProcessingEffects()
    {
        if (_BloomEffect is not null)
        {
            var on = initscript.startgraphics >= _BloomGraphicsRequired;
            _BloomEffect.Enabled = on;
            _BloomEffect.Bloom = on;
        }

        _DistaneBlurEffect?.Enabled = initscript.startgraphics >= _DistanceBlurGraphicsRequired;
    }
}

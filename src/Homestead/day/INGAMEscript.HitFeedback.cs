using Homestead.Player;

namespace Homestead.Day;

public sealed partial class INGAMEscript
{
    private const float WoundFadeRate = 0.12f;
    private const float FastWoundFadeRate = 4f;
    private const float HitMarkerFadeRate = 0.75f;

    /// <summary>A zombie struck the player: the wound overlays flare and, unless the strike was past death, the hit sounds.</summary>
    public void PlHitEffect()
    {
        if (wimg is not null) wimg.Opacity = MathF.Min(1f, wimg.Opacity + 0.35f);
        if (woundGOFast is not null) woundGOFast.Opacity = MathF.Min(1f, woundGOFast.Opacity + 0.3f);
        if (scrstrileni.zivoty >= 0) _SoundManager?.PlayHitByZombie(Transform);
    }

    /// <summary>The player's shot hit a zombie: the hit marker shows in full.</summary>
    public void EnemyHitEffect()
    {
        if (hiteffectIMG is not null) hiteffectIMG.Opacity = 1f;
    }

    /// <summary>The player died: the lost sound plays here and the music fades.</summary>
    public void PlayLostSound()
    {
        _SoundManager?.PlayLostSound(Transform);
        _GameLost = true;
    }

    // No clamp: the last step may leave an opacity a little below 0, which ends that fade.
    private void FadeOverlays(float elapsed)
    {
        if (wimg is { Opacity: > 0f }) wimg.Opacity -= WoundFadeRate * elapsed;
        if (woundGOFast is { Opacity: > 0f }) woundGOFast.Opacity -= FastWoundFadeRate * elapsed;
        if (hiteffectIMG is { Opacity: > 0f }) hiteffectIMG.Opacity -= HitMarkerFadeRate * elapsed;
    }
}

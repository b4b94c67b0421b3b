namespace Homestead.Platform.Ui;

/// <summary>
/// A group that fades in, holds and fades out. The state lives in the caller's own fields (a notice shows them),
/// so this only steps them: 0 idle, 1 fading in, 2 holding, 3 fading out.
/// </summary>
/// <param name="FadeInRate">Opacity gained per second.</param>
/// <param name="HoldTime">Seconds held at full opacity.</param>
/// <param name="FadeOutRate">Opacity lost per second.</param>
public readonly record struct GroupFade(float FadeInRate, float HoldTime, float FadeOutRate)
{
    /// <summary>Starts over from invisible.</summary>
    public static void Start(UiGroup? group, ref float alpha, ref int state, ref float held)
    {
        alpha = 0f;
        state = 1;
        held = 0f;
        group?.Opacity = 0f;
    }

    /// <summary>Advances by <paramref name="elapsed"/> seconds; a phase that ends hands the rest of the frame on.</summary>
    public void Step(UiGroup? group, ref float alpha, ref int state, ref float held, float elapsed)
    {
        if (state == 1)
        {
            alpha += FadeInRate * elapsed;
            group?.Opacity = alpha;
            if (alpha >= 1f)
            {
                state = 2;
                held = 0f;
            }
        }

        if (state == 2)
        {
            held += elapsed;
            if (held >= HoldTime)
            {
                state = 3;
                held = 0f;
            }
        }

        if (state != 3) return;
        alpha -= FadeOutRate * elapsed;
        if (alpha <= 0f)
        {
            alpha = 0f;
            state = 0;
        }

        group?.Opacity = alpha;
    }
}

using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Day;

/// <summary>
/// The full-screen black fade: every scene with one opens by fading in from black, and a process-wide request
/// turns it into a fade-out before the scene changes.
/// </summary>
public sealed class Fadeinscript : Component
{
    /// <summary>A fade-out was requested; cleared when a fade appears.</summary>
    public static bool StmivaniAktivovano;

    /// <summary>The fade-out has reached black; cleared when a fade appears.</summary>
    public static bool fullyFaded;

    /// <summary>The full-screen black overlay (scene).</summary>
    public UiGroup? _FadingCanvasGroup;

    /// <summary>Fade speed in opacity per second.</summary>
    public float rychlostmizeni = 0.7f;

    private const float FadeOutBoost = 1.6f;
    private const float DarkEnough = 0.99f;

    /// <summary>Requests the fade-out, for binding to interface events.</summary>
    public void AktivujStmivani() => StmivaniAktivovano = true;

    protected override void OnCreate()
    {
        StmivaniAktivovano = false;
        fullyFaded = false;
        _FadingCanvasGroup?.Opacity = 1f;
    }

    protected override void OnFrame()
    {
        if (_FadingCanvasGroup is null) return;
        var elapsed = Time.DeltaTime;
        if (!StmivaniAktivovano)
        {
            _FadingCanvasGroup.Opacity -= rychlostmizeni * elapsed;
            return;
        }

        _FadingCanvasGroup.Opacity += rychlostmizeni * FadeOutBoost * elapsed;
        if (_FadingCanvasGroup.Opacity >= DarkEnough) fullyFaded = true;
    }
}

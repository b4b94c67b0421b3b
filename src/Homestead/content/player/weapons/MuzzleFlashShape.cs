using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Player;

/// <summary>
/// Shows the flame and the light of a muzzle flash for two or three frames each time its sparks are played, at a new
/// roll and size every shot so a burst never repeats one picture. Watches the sparks after the frame's calls, so the
/// shot fired this frame shows this frame.
/// </summary>
internal sealed class MuzzleFlashShape : Component
{
    private const float LightIntensity = 1.7f;

    // Only the look depends on it, so it has its own source rather than drawing from the game's seeded one.
    private readonly Random _random = new(0x5eed);
    private int _seenPlays;
    private int _framesLeft;

    public ParticleEmitter Sparks { get; init; } = null!;

    public MeshRenderer Flame { get; init; } = null!;

    public PointLight Light { get; init; } = null!;

    public float Size { get; init; } = 1f;

    protected override void OnCreate()
    {
        _seenPlays = Sparks.PlayCount;
        Show(false);
    }

    protected override void OnAfterFrame()
    {
        if (Sparks.PlayCount != _seenPlays)
        {
            _seenPlays = Sparks.PlayCount;
            _framesLeft = _random.Next(2, 4);
            float scale = MuzzleFlash.ShapeScale(Size) * (0.75f + 0.5f * _random.NextSingle());
            Flame.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _random.NextSingle() * MathF.Tau);
            Flame.Transform.LocalScale = new Vector3(scale, scale, scale * (0.7f + 0.6f * _random.NextSingle()));
            Light.Intensity = LightIntensity * (0.8f + 0.4f * _random.NextSingle());
            Show(true);
            return;
        }

        if (_framesLeft == 0) return;
        _framesLeft--;
        // The last frame is a dimmer afterglow.
        Light.Intensity *= 0.5f;
        if (_framesLeft == 0) Show(false);
    }

    private void Show(bool shown)
    {
        Flame.Enabled = shown;
        Light.Enabled = shown;
    }
}

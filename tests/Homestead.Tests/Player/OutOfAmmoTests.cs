/*
 * Follows the opacity of the out-of-ammo warning as cartridges run out, return, or the
 * wave-cleared banner takes its place. The tests write the static counts naboje (magazine) and
 * nabojevkapse (reserve) directly and step frames; the warning needs both at zero.
 */
using Homestead.Player;

namespace Homestead.Tests.Player;

[Collection("GlobalState")]
public sealed class OutOfAmmoTests
{
    [Fact]
    public void The_warning_fades_in_within_five_frames_and_half_a_second_and_out_once_cartridges_arrive()
    {
        using var rig = PlayerRig.Start();
        scrstrileni.naboje = 0;
        scrstrileni.nabojevkapse = 0;

        // Up to 5 frames to notice plus 30 to fade in: at 29 it is still partial, at 35 complete.
        rig.Step(29);
        Assert.InRange(rig.WarningGroup.Opacity, 0.01f, 0.99f);
        rig.Step(6);
        Assert.Equal(1f, rig.WarningGroup.Opacity);

        scrstrileni.nabojevkapse = 30;
        // Again up to 5 frames to notice, then at most 20 to fade out.
        rig.Step(5 + 20);
        Assert.Equal(0f, rig.WarningGroup.Opacity);
        Assert.Equal(0, rig.Warning._State);
    }

    [Fact]
    public void An_empty_magazine_alone_shows_no_warning()
    {
        using var rig = PlayerRig.Start();
        scrstrileni.naboje = 0;

        rig.StepSeconds(1f);

        Assert.Equal(0f, rig.WarningGroup.Opacity);
    }

    [Fact]
    public void The_wave_cleared_banner_pushes_the_warning_out_until_it_is_gone()
    {
        using var rig = PlayerRig.Start();
        scrstrileni.naboje = 0;
        scrstrileni.nabojevkapse = 0;
        rig.StepSeconds(1f);

        rig.WaveBanner.Opacity = 1f;
        rig.StepSeconds(0.4f);
        Assert.Equal(0f, rig.WarningGroup.Opacity);
        rig.StepSeconds(1f);
        Assert.Equal(0f, rig.WarningGroup.Opacity);

        rig.WaveBanner.Opacity = 0f;
        // 36 frames, just enough for the 35 that a full fade-in may take.
        rig.StepSeconds(0.6f);
        Assert.Equal(1f, rig.WarningGroup.Opacity);
    }
}

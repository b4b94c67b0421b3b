using Homestead.Platform.Ui;

namespace Homestead.Tests.Interface;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(4, 4, 3, (16 + 4 + 1) * 4)]
    [InlineData(3, 1, 2, (3 + 1) * 4)] // an odd side rounds down
    [InlineData(16, 48, 6, (768 + 192 + 48 + 12 + 3 + 1) * 4)] // the long side carries on alone once the short one is 1
    public void A_picture_has_levels_down_to_one_pixel(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal(bytes, MipChain.Bytes(width, height));
        var chain = new byte[bytes];
        MipChain.Build(new byte[width * height * 4], width, height, chain); // fills exactly the chain, no further
    }

    [Fact]
    public void Transparent_pixels_do_not_darken_the_colours_they_are_averaged_with()
    {
        // One opaque red pixel and one half-opaque blue beside two transparent black ones.
        byte[] picture = [255, 0, 0, 255, 0, 0, 255, 128, 0, 0, 0, 0, 0, 0, 0, 0];
        var chain = new byte[MipChain.Bytes(2, 2)];
        MipChain.Build(picture, 2, 2, chain);

        Assert.Equal(picture, chain[..16]);
        Assert.Equal((byte[])[170, 0, 85, 96], chain[16..]);
    }

    [Fact]
    public void A_picture_of_the_wrong_size_or_too_small_a_chain_is_refused()
    {
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[12], 2, 2, new byte[20]));
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[16], 2, 2, new byte[16]));
    }
}

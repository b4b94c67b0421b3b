namespace Homestead.Platform.Ui;

/// <summary>
/// The smaller copies of an RGBA picture, each half the one before down to 1×1, laid one after another as a GPU
/// uploads them. Made on the CPU because a software rasteriser builds its mipmap-making shader for every new kind of
/// texture, a stall of tens of milliseconds each. Colours are averaged weighted by their alpha, so the transparent
/// pixels round an icon do not darken its edges.
/// </summary>
public static class MipChain
{
    /// <summary>The levels a <paramref name="width"/>×<paramref name="height"/> picture has, itself included.</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }

        return levels;
    }

    /// <summary>Bytes of every level together.</summary>
    public static int Bytes(int width, int height)
    {
        var bytes = width * height * 4;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            bytes += width * height * 4;
        }

        return bytes;
    }

    /// <summary>Writes the picture and all its smaller levels into <paramref name="chain"/> (at least <see cref="Bytes"/> long).</summary>
    public static void Build(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> chain)
    {
        var size = width * height * 4;
        if (rgba.Length != size) throw new ArgumentException($"A {width}×{height} picture has {size} bytes, not {rgba.Length}.", nameof(rgba));
        if (chain.Length < Bytes(width, height)) throw new ArgumentException($"The levels of a {width}×{height} picture need {Bytes(width, height)} bytes.", nameof(chain));

        rgba.CopyTo(chain);
        var source = 0;
        while (width > 1 || height > 1)
        {
            var smallWidth = Math.Max(1, width / 2);
            var smallHeight = Math.Max(1, height / 2);
            var target = source + width * height * 4;
            Halve(chain.Slice(source, width * height * 4), width, height, chain.Slice(target, smallWidth * smallHeight * 4), smallWidth, smallHeight);
            source = target;
            width = smallWidth;
            height = smallHeight;
        }
    }

    // Each small pixel is the alpha-weighted mean of the (up to) 2×2 pixels it covers; a side of one pixel stays.
    private static void Halve(ReadOnlySpan<byte> big, int width, int height, Span<byte> small, int smallWidth, int smallHeight)
    {
        for (var y = 0; y < smallHeight; y++)
        {
            var y0 = Math.Min(y * 2, height - 1);
            var y1 = Math.Min(y * 2 + 1, height - 1);
            for (var x = 0; x < smallWidth; x++)
            {
                var x0 = Math.Min(x * 2, width - 1);
                var x1 = Math.Min(x * 2 + 1, width - 1);
                int r = 0, g = 0, b = 0, a = 0;
                Add(big, ((y0 * width) + x0) * 4, ref r, ref g, ref b, ref a);
                Add(big, ((y0 * width) + x1) * 4, ref r, ref g, ref b, ref a);
                Add(big, ((y1 * width) + x0) * 4, ref r, ref g, ref b, ref a);
                Add(big, ((y1 * width) + x1) * 4, ref r, ref g, ref b, ref a);
                var o = ((y * smallWidth) + x) * 4;
                small[o + 3] = (byte)((a + 2) / 4);
                if (a == 0)
                {
                    small[o] = small[o + 1] = small[o + 2] = 0;
                    continue;
                }

                small[o] = (byte)((r + a / 2) / a);
                small[o + 1] = (byte)((g + a / 2) / a);
                small[o + 2] = (byte)((b + a / 2) / a);
            }
        }
    }

    private static void Add(ReadOnlySpan<byte> pixels, int i, ref int r, ref int g, ref int b, ref int a)
    {
        int alpha = pixels[i + 3];
        r += pixels[i] * alpha;
        g += pixels[i + 1] * alpha;
        b += pixels[i + 2] * alpha;
        a += alpha;
    }
}

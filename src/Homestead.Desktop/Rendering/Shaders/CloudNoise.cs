using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>A small tiling texture of soft value noise in a few octaves, so the sky's clouds cost two texture reads a pixel.</summary>
internal static unsafe class CloudNoise
{
    public const int Size = 128;

    /// <summary>Makes and uploads the texture; the caller unloads it.</summary>
    public static uint Create()
    {
        var random = new Random(1234);
        var lattice = new float[16 * 16];
        for (var i = 0; i < lattice.Length; i++) lattice[i] = (float)random.NextDouble();
        var pixels = new byte[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var value = 0f;
                var amplitude = 0.5f;
                var total = 0f;
                for (var octave = 0; octave < 4; octave++)
                {
                    var cells = 4 << octave;
                    value += amplitude * Sample(lattice, x * cells / (float)Size, y * cells / (float)Size, cells, octave);
                    total += amplitude;
                    amplitude *= 0.5f;
                }

                pixels[y * Size + x] = (byte)Math.Clamp((int)(value / total * 255f), 0, 255);
            }
        }

        fixed (byte* data = pixels)
        {
            var id = Rlgl.LoadTexture(data, Size, Size, PixelFormat.UncompressedGrayscale, 1);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_REPEAT);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_REPEAT);
            return id;
        }
    }

    /// <summary>Smooth value noise on a lattice that wraps every <paramref name="cells"/> cells, so the texture tiles.</summary>
    private static float Sample(float[] lattice, float x, float y, int cells, int octave)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        float At(int i, int j) => lattice[(((j % cells) + octave * 5) & 15) * 16 + (((i % cells) + octave * 7) & 15)];
        var a = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * fx;
        var b = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx;
        return a + (b - a) * fy;
    }
}

/*
 * Builds the whole WAV image of a clip in memory, header first and samples after, then writes it
 * beside the target and renames it into place.
 */
using System.Buffers.Binary;
using Homestead.Platform.Audio;

namespace Homestead.Content.Audio;

/// <summary>Writes clips as 16-bit PCM mono WAV files, so a sound can be inspected in any audio tool.</summary>
public static class WavFile
{
    private const int HeaderBytes = 44;

    /// <summary>Writes <paramref name="clip"/> to <paramref name="path"/>, replacing the file only once the whole file is written.</summary>
    public static void Write(AudioClip clip, string path)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentException.ThrowIfNullOrWhiteSpace(path);

        int dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 100 samples make 200 data bytes, so 236
        // is stored.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        // Bytes per second: one channel at two bytes a sample.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            // Clamping comes before the cast so that overshoot saturates instead of wrapping: 1.2
            // scales to 39320 and is stored as 32767.
            short value = (short)Math.Clamp(MathF.Round(clip.Samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + 2 * i)..], value);
        }

        // Staying in the target's directory keeps the move a rename; a failed write leaves any
        // earlier file untouched.
        string temporary = path + ".partial";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}

namespace Homestead.Platform.Demo;

/// <summary>
/// The demo file: <see cref="Magic"/>, the format version as two bytes, then a gzip stream of records. The first
/// record is the header; then a frame record per frame and a checksum record whenever one is due; last an end
/// record with the number of frames. Each frame record is a set of input fields that changed since the frame
/// before, so new fields can be added without changing the old ones.
/// </summary>
public static class DemoFormat
{
    /// <summary>The version this game writes; it reads every version up to this one.</summary>
    public const int Version = 1;

    /// <summary>What a demo is allowed to unpack to: far beyond a long session, short of exhausting memory.</summary>
    public const int MaxBodyBytes = 128 * 1024 * 1024;

    /// <summary>Seconds of play between two checksums of the simulation.</summary>
    public const double CheckSeconds = 1.0;

    /// <summary>Starts the header record, the first in the stream.</summary>
    public const byte HeaderRecord = 1;
    /// <summary>Starts a frame record: the frame time and the input fields that changed.</summary>
    public const byte FrameRecord = 2;
    /// <summary>Starts a checksum record: the simulation's checksum parts after a frame.</summary>
    public const byte ChecksumRecord = 3;
    /// <summary>Starts the end record, the last in the stream, with the number of frames.</summary>
    public const byte EndRecord = 4;

    /// <summary>The bytes a demo file begins with, so that other files are told apart at once.</summary>
    public static ReadOnlySpan<byte> Magic => "HOMESTEAD-DEMO\n"u8;
}

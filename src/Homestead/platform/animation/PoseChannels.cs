namespace Homestead.Platform.Animation;

/// <summary>Which parts of a bone's local placement a track animates.</summary>
[Flags]
internal enum PoseChannels : byte
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

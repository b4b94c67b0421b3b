namespace Homestead.Content.Audio;

/// <summary>Everything a weapon sounds like: its name in clip names, its report, its heft and its reload steps in order.</summary>
internal sealed record WeaponSoundSet(string Key, ShotProfile Shot, float Size, ReloadAction[] Reload);

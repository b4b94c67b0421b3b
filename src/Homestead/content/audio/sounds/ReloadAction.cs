namespace Homestead.Content.Audio;

/// <summary>The mechanical moves a reload step can sound like.</summary>
internal enum ReloadAction
{
    MagazineOut,
    MagazineIn,
    SlideBack,
    SlideForward,
    Rack,
    ShellInsert,
    Pump,
    BoltOpen,
    BoltClose,
    CoverOpen,
    CoverClose,
    BeltLift,
    BeltLay,
}

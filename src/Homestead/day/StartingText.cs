namespace Homestead.Day;

/// <summary>One day line of the intro: the day it belongs to, the words, and whether the zombie leader says them.</summary>
public sealed class StartingText
{
    /// <summary>The day number on which the line is spoken.</summary>
    public int _DayOfTheText;

    /// <summary>The line.</summary>
    public string _Text = string.Empty;

    /// <summary>The zombie leader speaks the line.</summary>
    public bool _IsTalkingBossZombie;
}

/*
 * Supplies the opening speech for days 1 to 21 as an array of StartingText. Create lists the lines
 * in day order through two small helpers, one for each speaker, which differ only in whether the
 * entry is flagged as the zombie leader's. Each entry carries its own day number, so the day does
 * not have to be worked out from the array position, which is one lower.
 */
using Homestead.Day;

namespace Homestead.Content.Day;

/// <summary>
/// What is said as each of the first twenty-odd days begins: Walt, the old farmer whose land this is, talks the
/// player through the siege, and on a few nights the zombie leader answers. Odd days are afternoons and even days
/// nights, and the lines keep to that.
/// </summary>
internal static class DayLines
{
    /// <summary>
    /// Builds new entries on every call. There is one line per day without gaps, and the leader
    /// speaks on days 4, 8, 12, 16 and 20, which are all nights. Some lines name their own day,
    /// such as "Thirteen days" on 13 and "Twenty nights" on 20, so moving a line to another day can
    /// mean rewording it.
    /// </summary>
    public static StartingText[] Create() =>
    [
        Walt(1, "Name's Walt. This farm's been in my family ninety years and I ain't handing it to walking corpses. Grab that pistol and hold the yard."),
        Walt(2, "Night's the worst of it. Keep your back to the house and count your shots. They come slow, but they keep coming."),
        Walt(3, "Sold the last of the hogs to buy you cartridges. Spend the money well, partner. Barricades first, if you ask me."),
        Leader(4, "I can smell the old man's fear from the tree line. Every night we come back more. Every night you sleep less."),
        Walt(5, "That thing talks. Forty years I've farmed here and now the dead talk back. Don't listen to it. Aim for the head."),
        Walt(6, "Radio says the town fell on Tuesday. We're the only lights left for twenty miles. Reckon that's why they keep coming."),
        Walt(7, "Found my brother's hunting rifle up in the barn loft. If you can afford one like it, it reaches further than my eyes ever did."),
        Leader(8, "Your fences are made of wood. My army is made of your neighbours. Which do you think lasts longer?"),
        Walt(9, "A truck came down the lane last night. Empty. Just the engine running. Keep an eye on that lane."),
        Walt(10, "The ones in front are getting bigger. Something's feeding them. Or someone's leading them."),
        Walt(11, "Dreamt the dog was barking at the corn. Woke up and it was. Thank that mutt for the warning."),
        Leader(12, "I was a farmer too, once. Then I was hungry. Open the gate, and you will understand."),
        Walt(13, "Thirteen days. My wife used to say thirteen's lucky on a farm. I'm holding her to it."),
        Walt(14, "Barn roof's got claw marks on it. They're learning to climb. Don't let them get close enough to try."),
        Walt(15, "Counted the graves out past the north gate. More than I ever dug. Somebody's digging them back up."),
        Leader(16, "Old man, your hands shake when you load. I can hear it from here. Soon they will stop shaking."),
        Walt(17, "Got through on the radio to a convoy out west. Said they might come. Might. We hold on till they do."),
        Walt(18, "Planted the spring seed this morning. Call me a fool, but a man plants when he means to stay."),
        Walt(19, "Wind's from the north. You'll smell them before you see them. Get ready."),
        Leader(20, "Twenty nights of spent bullets. My brothers never run out. Do you?"),
        Walt(21, "Convoy says two weeks out. Two weeks. We've done harder. Load up."),
    ];

    /// <summary>
    /// Does not set the speaker flag, so the entry keeps StartingText's default for it.
    /// </summary>
    private static StartingText Walt(int day, string line) => new() { _DayOfTheText = day, _Text = line };

    /// <summary>
    /// The flag is the only thing that marks the leader as speaker, as the text itself names
    /// nobody.
    /// </summary>
    private static StartingText Leader(int day, string line) => new() { _DayOfTheText = day, _Text = line, _IsTalkingBossZombie = true };
}

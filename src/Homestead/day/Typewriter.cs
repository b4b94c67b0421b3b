using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Day;

/// <summary>
/// Types a sentence into a text one 16-bit text unit at a time as a named call repeated on its owner, so that it
/// runs on game time and stops with its owner. Every prefix is made when the sentence starts, so typing itself
/// builds no strings. The first character shows at once.
/// </summary>
internal sealed class Typewriter(Component owner, float characterDelay, Action onCharacter)
{
    private const string CallName = "TypeSentence";

    private string[] _prefixes = [];
    private UiText? _display;
    private int _shown;

    /// <summary>Starts typing <paramref name="sentence"/> into <paramref name="display"/> from empty, replacing any sentence being typed.</summary>
    public void Type(string sentence, UiText? display)
    {
        owner.CancelScheduled(CallName);
        _prefixes = new string[sentence.Length];
        for (var i = 0; i < sentence.Length; i++) _prefixes[i] = sentence[..(i + 1)];
        _display = display;
        _shown = 0;
        TypeNext();
        owner.Repeat(CallName, characterDelay, characterDelay, TypeNext);
    }

    private void TypeNext()
    {
        if (_shown >= _prefixes.Length)
        {
            owner.CancelScheduled(CallName);
            return;
        }

        _display?.Text = _prefixes[_shown];
        _shown++;
        onCharacter();
    }
}

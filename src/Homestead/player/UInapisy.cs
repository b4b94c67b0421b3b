using System.Globalization;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Player;

/// <summary>The HUD's ammunition and health texts.</summary>
public sealed partial class UInapisy : Component
{
    /// <summary>Magazine and pocket of the weapon in hand (scene).</summary>
    public UiText? nabojetext;

    /// <summary>The player's health (scene).</summary>
    public UiText? zivotytext;

    /// <summary>Health bar filled to health / 100 (scene).</summary>
    public UiImage? _HpVisual;

    // The texts are rewritten only when a value changed: firing refreshes them every frame the button is held.
    private int _shownNaboje = int.MinValue;
    private int _shownPocket = int.MinValue;

    // Every health from 0 to full, made with the HUD: a bite builds no string.
    private const int FullHealth = 100;
    private readonly string[] _hpTexts = HealthTexts();

    /// <summary>Refreshes the ammunition text of the day's HUD, if there is one.</summary>
    internal static void RefreshAmmo() => GameController._Instance?._Uinapisy?.UpdateAmmo();

    /// <summary>Shows magazine " / " pocket of the weapon in hand.</summary>
    public void UpdateAmmo()
    {
        if (nabojetext is null) return;
        if (_shownNaboje == scrstrileni.naboje && _shownPocket == scrstrileni.nabojevkapse) return;
        _shownNaboje = scrstrileni.naboje;
        _shownPocket = scrstrileni.nabojevkapse;
        // Written into the text's own buffer: a shot or a reload builds no string.
        Span<char> text = stackalloc char[32];
        _shownNaboje.TryFormat(text, out var n, provider: CultureInfo.InvariantCulture);
        " / ".CopyTo(text[n..]);
        n += 3;
        _shownPocket.TryFormat(text[n..], out var m, provider: CultureInfo.InvariantCulture);
        nabojetext.SetText(text[..(n + m)]);
    }

    /// <summary>Shows "+" and the health, and fills the health bar.</summary>
    public void UpdateHp()
    {
        var hp = scrstrileni.zivoty;
        zivotytext?.Text = (uint)hp < (uint)_hpTexts.Length ? _hpTexts[hp] : "+" + hp;
        _HpVisual?.FillAmount = scrstrileni.zivoty / 100f;
    }

    private static string[] HealthTexts()
    {
        var texts = new string[FullHealth + 1];
        for (var i = 0; i < texts.Length; i++) texts[i] = "+" + i;
        return texts;
    }

    protected override void OnCreate()
    {
        UpdateAmmo();
        UpdateHp();
    }
}

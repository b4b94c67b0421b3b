using System.Globalization;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Day;

/// <summary>
/// The end-of-day summary table. The moment its object is switched on it writes the day's lines, applies a lost
/// day's difficulty penalty, credits the day's money and saves; then its own timers lead to the base.
/// </summary>
public sealed class deathtableui : Component
{
    /// <summary>First line: the day and its outcome (scene).</summary>
    public UiText? wavereached;

    /// <summary>Kills line (scene).</summary>
    public UiText? enemieskilled;

    /// <summary>Experience line (scene).</summary>
    public UiText? expgained;

    /// <summary>Money line (scene).</summary>
    public UiText? moneymade;

    /// <summary>Shots line (scene).</summary>
    public UiText? shotsf;

    /// <summary>The hint shown after a short delay, hidden at first (scene).</summary>
    public UiNode? textui;

    /// <summary>The day controller (scene).</summary>
    public INGAMEscript? _IngameScript;

    /// <summary>The table's own interface panel, shown with the table (scene).</summary>
    public UiNode? _Panel;

    /// <summary>Seconds since the table was shown.</summary>
    public float counter;

    /// <summary>The table's fade-out has begun.</summary>
    public bool mizim;

    /// <summary>Seconds since the table's fade-out began.</summary>
    public float tmavnecounter;

    private const float EarliestTap = 3.5f;
    private const float HintDelay = 2.8f;
    private const float LatestTime = 28f;
    private const float FadeToBase = 2.2f;

    protected override void OnCreate()
    {
        _Panel?.Active = true;
        var won = _IngameScript is { MissionFinished: true };
        var invariant = CultureInfo.InvariantCulture;
        if (won)
        {
            wavereached?.Text = "Day " + (initscript.ActualDay - 1).ToString(invariant) + " completed";
        }
        else
        {
            wavereached?.Text = "Day " + initscript.ActualDay.ToString(invariant) + " failed";
            initscript._DifficultyMultiplier = Math.Clamp(initscript._DifficultyMultiplier - 0.4f, 0.4f, 1f);
        }

        enemieskilled?.Text = "enemies killed : " + INGAMEscript.kills.ToString(invariant);
        expgained?.Text = "experience gained : " + INGAMEscript.expgained.ToString(invariant);
        moneymade?.Text = "money received : " + INGAMEscript.moneymade.ToString(invariant);
        shotsf?.Text = "shots fired : " + INGAMEscript.shotsfired.ToString(invariant);

        if (initscript.highestwavereached < INGAMEscript.wavereached) initscript.highestwavereached = INGAMEscript.wavereached;
        initscript.plmoney += INGAMEscript.moneymade;
        SaveGame.Save();
    }

    protected override void OnFrame()
    {
        var elapsed = Time.DeltaTime;
        counter += elapsed;
        if (Game.Input.AnyBegan && counter > EarliestTap && counter < LatestTime)
        {
            counter = LatestTime;
            textui?.Active = true;
        }
        else if (counter > HintDelay)
        {
            textui?.Active = true;
        }

        if (counter > LatestTime)
        {
            mizim = true;
            Fadeinscript.StmivaniAktivovano = true;
        }

        if (mizim) tmavnecounter += elapsed;
        if (tmavnecounter > FadeToBase) Game.LoadScene("BuildScene");
    }
}

using System.Globalization;
using Homestead.Platform.Shell;
using Homestead.State;

namespace Homestead.Menu;

public sealed partial class MENUscript
{
    /// <summary>Opens the profile: saves, then shows rank, experience, money and the day reached.</summary>
    public void PlInfo()
    {
        Click();
        SaveGame.Save();
        exptext?.Text = "EXP " + Number(initscript.plexp) + " / " + Number(initscript.plmaxexp);
        penizkytext?.Text = Number(initscript.plmoney);
        highscoretext?.Text = "DAY REACHED : " + Number(initscript.ActualDay);
        playername?.Text = initscript.plname;
        expbar?.FillAmount = (float)initscript.plexp / initscript.plmaxexp;
        menuobj?.Active = false;
        plinfoobj?.Active = true;
        if (initscript.pllevel > 9) ShowMaxLevel();
    }

    /// <summary>Takes the typed name exactly as it is (an empty one too), saves and shows it.</summary>
    public void SavniToJmeno()
    {
        Click();
        initscript.plname = inputfieldtext?.Text ?? initscript.plname;
        SaveGame.Save();
        playername?.Text = initscript.plname;
    }

    /// <summary>Quit: asks first.</summary>
    public void FromMainMenuToAreYouSureMenu()
    {
        Click();
        menuobj?.Active = false;
        AreYouSureMenu?.Active = true;
    }

    /// <summary>Quit, no: back to the main panel.</summary>
    public void FromAreYouSureMenuToMainMenu()
    {
        Click();
        menuobj?.Active = true;
        AreYouSureMenu?.Active = false;
    }

    /// <summary>Quit, yes: the game closes without saving.</summary>
    public void ExitGameYes()
    {
        Click();
        ShellService.For(Game).Quit();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

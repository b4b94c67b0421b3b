namespace Homestead.Player;

public sealed partial class scrstrileni
{
    /// <summary>The player dies: the death screen replaces the HUD and the player object ends. Runs once.</summary>
    public void Umri()
    {
        if (alreadydead) return;
        deadUI?.Active = true;
        mycanvas?.Active = false;
        if (_IngameScript is not null)
        {
            _IngameScript._PlayerDiedThisDay = true;
            _IngameScript.PlayLostSound();
        }

        if (deadplayer is not null) Game.Spawn(deadplayer, Transform.Position, Transform.Rotation);
        alreadydead = true;
        Entity.SetActive(false);
    }
}

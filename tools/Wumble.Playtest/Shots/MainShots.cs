namespace Wumble.Playtest;

internal sealed class MainShots : ShotFamily
{
    public void NewGame()
    {
        StartLoggedIn();
        Shoot("new-game");
        Game.Break(Draw.FreeEnergy);
        Game.Wait(1);
        Shoot("spell");
    }
}

/*
 * Photographs the way into the game: consent, title, login, registration, and what a minor is
 * told. The steps follow the screens as a player meets them, so a click relies on the panel that
 * the step before left open. Minor carries one account through two restarts, so registering and
 * verifying the age must come first.
 */
namespace Wumble.Playtest;

internal sealed class LoginShots : ShotFamily
{
    private const string Phone = "13800138000";
    private const string Password = "bamboo77";

    public void Title()
    {
        Start();
        Shoot("consent");
        Game.Click(GameDriver.ConsentPanel + "/Mask/OKBtn");
        Game.Wait(1.5);
        Shoot("title");
        Film("title-moving", seconds: 4);
        Game.Click(GameDriver.Title + "/AgeLimitBtn");
        Shoot("age-notice");
    }

    public void Panels()
    {
        Start().PressStart();
        Shoot("panel");
        // The browser is taken away for this one click, so that the privacy link ends in a message
        // tip. It is put back once the tip is closed.
        Game.Device.HasBrowser = false;
        Game.Click(GameDriver.LoginPanel + "/AgreeText/PrivacyBtn");
        Shoot("no-browser");
        Game.Click("UIMessageTip/Mask/CloseBtn");
        Game.Device.HasBrowser = true;
        Game.LogInWith(Phone, Password);
        Shoot("wrong-password");
        Game.Send(GameDriver.LoginPanel + "/ForgetBtn");
        Game.Wait(1);
        Shoot("reset");
        Game.Send(GameDriver.AccountForm + "/BackBtn");
        Game.Send(GameDriver.LoginPanel + "/RegisterBtn");
        Game.FillAccountForm(Phone, Password);
        Shoot("registration");
    }

    public void Minor()
    {
        // The start is fixed at 19:30 on a Friday, when the minor is refused. The restart an hour
        // later comes at about 20:30, when login goes through, and thirty minutes more lead to
        // about 21:00, when the page that ends play is awaited.
        Start(options: new DriverOptions { StartTime = new DateTime(2026, 3, 6, 19, 30, 0) }).PressStart();
        Game.Register(Phone, Password);
        Game.Wait(1);
        Shoot("real-name");
        Game.VerifyAge(12);
        Shoot("minor-refused-on-form");

        Game.Restart();
        Game.PressStart();
        Game.LogInWith(Phone, Password);
        Shoot("minor-refused");

        Game.Restart(TimeSpan.FromHours(1));
        Game.PressStart();
        Game.LogInWith(Phone, Password);
        Game.MoveClock(TimeSpan.FromMinutes(30));
        Game.WaitForPage<UIAntiAddictionUI>(seconds: 61);
        Shoot("time-is-up");
    }
}

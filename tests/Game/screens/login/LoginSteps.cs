namespace Wumble.Tests;

internal static class LoginSteps
{
    public const string Phone = "13800138000";
    public const string Password = "bamboo77";

    public const string Panel = GameDriver.LoginPanel + "/";
    public const string Form = GameDriver.AccountForm + "/";
    public const string RealName = GameDriver.RealNameForm + "/";

    /// <summary>The message on the page in front, or an empty text.</summary>
    public static string Message(this TestGame game)
    {
        string box = game.IsShown<UIVEXAddictionUI>() ? "VEXAddictionUI/Dialog" : GameDriver.Title + "/ContentBg";
        return game.IsShown(box) ? game.TextOf(box) : "";
    }

    /// <summary>Clicks, and returns the message that stands once every reply is in.</summary>
    public static string Try(this TestGame game, string button)
    {
        game.Send(button);
        return game.Message();
    }

    /// <summary>A newcomer who has registered at the server, and now faces the real-name form.</summary>
    public static TestGame StartRegistered(this ServiceServer server)
    {
        var game = TestGame.Start(options: server.Options);
        game.PressStart();
        game.Register(Phone, Password, () => server.Code);
        game.WaitForPage<UIVEXAddictionUI>();
        return game;
    }

    /// <summary>A newcomer at the open login panel, of a server that lets anyone in as a user of that age.</summary>
    public static TestGame StartAdmitting(this ServiceServer server, int age = 30)
    {
        server.Admit(age);
        var game = TestGame.Start(options: server.Options);
        game.PressStart();
        return game;
    }

    public static void Admit(this ServiceServer server, int age = 30)
    {
        server.Mend();
        server.Reply("""{"subject":"Brolt_42"}""", path: ServicePaths.Login);
        server.Reply($$$"""{"code":0,"obj":{"age":{{{age}}}}}""", path: ServicePaths.RealNameStatus);
    }
}

/*
 * Turns the callback style of the account client into plain calls that return one line of text.
 * Each operation passes through Ask, which starts it, waits for the replies and insists on exactly
 * one outcome. NewCode and NewUser chain these calls into the steps that a registered account
 * needs: ask for a code, register with it, log in.
 */
namespace Wumble.Tests;

/// <summary>Calls the account client and waits. An outcome reads "yes TEXT" or "no TEXT".</summary>
internal sealed class OnlineClient(TestGame game)
{
    public const string Phone = "13800138000";
    /// <summary>
    /// The space and the ampersand need escaping in an address, so they show up a request that is
    /// put together carelessly.
    /// </summary>
    public const string Password = "Bamboo 7&";

    public delegate void Operation(VexBroltSDKManager client, Action<string> success, Action<string> fail);

    public string Ask(Operation operation)
    {
        List<string> outcomes = [];
        // The game's run is made current before the client is fetched, because GetInstance takes
        // no argument that says which game is meant.
        game.Run.MakeCurrent();
        operation(VexBroltSDKManager.GetInstance(), Note("yes"), Note("no"));
        // A callback inside the call itself would be an error: an outcome may arrive only while
        // the game is waiting for replies.
        Assert.Empty(outcomes);
        game.WaitForReplies();
        return Assert.Single(outcomes);

        // Trimming turns an empty text into a bare "yes" or "no". It also drops a line break at
        // the end of a reply.
        Action<string> Note(string word) => text => outcomes.Add($"{word} {text}".TrimEnd());
    }

    public string SendCode(string phone = Phone) => Ask((client, yes, no) => client.SendVerifyCode(phone, yes, no));

    public string Register(string code, string phone = Phone, string password = Password) =>
        Ask((client, yes, no) => client.Register(phone, password, code, yes, no));

    public string Login(string phone = Phone, string password = Password, string source = LoginSources.Phone) =>
        Ask((client, yes, no) => client.Login(phone, password, yes, no, source));

    /// <summary>
    /// Goes through ThirdPartLoginManager, so the client that Ask passes in is not needed.
    /// </summary>
    public string LoginOutside(int type) =>
        Ask((_, yes, no) => ThirdPartLoginManager.GetInstance().Login(yes, no, type));

    public string ChangePassword(string code, string password, string phone = Phone) =>
        Ask((client, yes, no) => client.BroltChangePwd(phone, password, code, yes, no));

    public string Verify(string userId, string number, string name = "王小竹") =>
        Ask((client, yes, no) => client.SendRealNameAuth(name, number, userId, yes, no));

    public string Status(string userId) => Ask((client, yes, no) => client.CheckRealNameAuth(userId, yes, no));

    public string Holiday() => Ask((client, yes, no) => client.CheckHoliday(yes, no));

    /// <summary>Asks the stand-in for a code, and reads it off the banner.</summary>
    public string NewCode(string phone = Phone)
    {
        // The check comes before the banner is read, so a refused request fails here and not later
        // with a wrong code.
        Assert.Equal("yes ok", SendCode(phone));
        return game.BannerCode;
    }

    /// <summary>Registers with the stand-in, and returns the user id.</summary>
    public string NewUser(string phone = Phone)
    {
        Assert.Equal("yes 200", Register(NewCode(phone), phone));
        // Cuts the leading word off the outcome: "yes 42" gives "42".
        return Login(phone)["yes ".Length..];
    }
}

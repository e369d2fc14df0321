/*
 * Runs the local account, code and identity services inside a started game, through OnlineClient,
 * whose replies read "yes" or "no" followed by a value or error code. Each case starts its own
 * TestGame and disposes of it. Restarting, killing or moving the clock between calls shows what is
 * stored, what expires and what ages. Other tests damage or block the files in the game's data
 * folder.
 */
using System.Text;

namespace Wumble.Tests;

public sealed class LocalAccountTests : IDisposable
{
    private const string OtherPhone = "13900139000";

    private readonly TestGame m_game = TestGame.Start();
    private readonly OnlineClient m_client;

    public LocalAccountTests() => m_client = new OnlineClient(m_game);

    private string AccountsFile => Path.Combine(m_game.DataFolder, "LocalAccounts.data");

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void AnAccountSurvivesAKillAndTakesANewPassword()
    {
        string userId = m_client.NewUser();
        // A kill gives no chance to save on the way out, so the account must already be on disk.
        // The next line finds the phone taken.
        m_game.Kill();
        m_game.Launch();
        Assert.Equal("no 10001", m_client.Register(m_client.NewCode()));

        string code = m_client.NewCode();
        // A wrong code does not spend the right one, which still works on the next line. Success
        // then spends it, which closes the banner and makes its reuse fail.
        Assert.Equal("""no {"code":10003}""", m_client.ChangePassword("wrong", "Another1"));
        Assert.Equal("yes ok", m_client.ChangePassword(code, "Another1"));
        Assert.False(m_game.IsShown(CodeBanner.TemplateName));
        Assert.Equal("""no {"code":10003}""", m_client.ChangePassword(code, "Third123"));
        m_game.Restart();

        Assert.Equal("no 10002", m_client.Login());
        Assert.Equal($"yes {userId}", m_client.Login(password: "Another1"));
    }

    [Fact]
    public void WhatIsMalformedOrUnknownIsRefused()
    {
        // Eleven characters, but letters: the length alone does not make a phone number.
        Assert.Equal("""no {"code":10004}""", m_client.SendCode("abcdefghijk"));
        Assert.Equal("no 10004", m_client.Register(m_client.NewCode(), password: ""));
        // The code is valid here, so the refusal is for the missing account and has a number of
        // its own.
        Assert.Equal("""no {"code":10005}""", m_client.ChangePassword(m_client.NewCode(), "Another1"));
        Assert.Equal("no 10002", m_client.Login());
        // A login from an unknown outside account gets the same 10002 as an unknown phone, and so
        // does the local profile's credential when given as an ordinary login.
        Assert.Equal("no 10002", m_client.Login("forged", "", LoginSources.WeChat));
        Assert.Equal("no 10002", m_client.Login(LocalProfile.Credential, ""));
    }

    [Fact]
    public void ACodeIsForOnePhoneForAWhileAndForFewTries()
    {
        Assert.Equal("no 10003", m_client.Register(""));
        // The code is real but was sent to the other phone.
        Assert.Equal("no 10003", m_client.Register(m_client.NewCode(OtherPhone)));

        string expired = m_client.NewCode();
        m_game.LeaveFor(TimeSpan.FromMinutes(VerifyCodes.LifetimeMinutes));
        Assert.Equal("no 10003", m_client.Register(expired));

        // After as many wrong tries as are allowed, even the right code is refused. One fewer
        // leaves it usable. That case has to come last, because it registers the phone.
        Assert.Equal("no 10003", RegisterAfterWrongTries(VerifyCodes.Tries));
        Assert.Equal("yes 200", RegisterAfterWrongTries(VerifyCodes.Tries - 1));

        string RegisterAfterWrongTries(int tries)
        {
            string code = m_client.NewCode();
            Assert.All(Enumerable.Range(0, tries), _ => Assert.Equal("no 10003", m_client.Register("wrong")));
            return m_client.Register(code);
        }
    }

    [Fact]
    public void TheBannerShowsTheLatestCodeUntilItIsClosedOrOld()
    {
        // Random codes may repeat, so five of them need only not be all the same.
        Assert.True(Enumerable.Range(0, 5).Select(_ => m_client.NewCode()).Distinct().Count() > 1);
        Assert.Matches("^[0-9]{6}$", m_game.BannerCode);
        m_game.AssertScreenIsSound();
        m_game.Click("CodeBanner//CloseBtn");
        Assert.False(m_game.IsShown(CodeBanner.TemplateName));

        m_client.SendCode();
        // The banner goes by itself within 61 seconds; frames of one second keep the wait short.
        m_game.Wait(61, frameSeconds: 1);
        Assert.False(m_game.IsShown(CodeBanner.TemplateName));
    }

    [Theory]
    [InlineData(ThirdPartLoginManager.WeChat)]
    [InlineData(ThirdPartLoginManager.Store)]
    public void AnOutsideLoginIsTheAdultLocalProfileWithinThreeFrames(int type)
    {
        string? userId = null;
        ThirdPartLoginManager.GetInstance().Login(id => userId = id, Assert.Fail, type);
        m_game.Step(3);

        Assert.Equal(LocalProfile.UserId, userId);
        // The number after "yes" is the age, so the profile counts as an adult without being
        // verified first.
        Assert.Equal("yes 30", m_client.Status(LocalProfile.UserId));
    }

    [Fact]
    public void AnIdentityIsCheckedAndUsedOnceAndAgesWithTheClock()
    {
        string user = m_client.NewUser();
        string other = m_client.NewUser(OtherPhone);
        // This person turns 18 tomorrow, so the status is 17 now and 18 after the game has been
        // closed for a day.
        string number = IdNumber.MakeUp(m_game.Now.AddYears(-18).AddDays(1));

        Assert.Equal("no 0", m_client.Status(user));
        Assert.Equal("no 112001", m_client.Verify("404", number));
        // Each refusal has its own cause: an unknown user above, then a malformed name, a wrong
        // check character and a birth date still to come. None of them uses up the number, which
        // is accepted afterwards.
        Assert.Equal("no 112002", m_client.Verify(user, number, name: "<7>"));
        Assert.Equal("no 112003", m_client.Verify(user, "990000199001010010"));
        Assert.Equal("no 112003", m_client.Verify(user, IdNumber.MakeUp(m_game.Now.AddDays(1))));
        Assert.Equal("yes 0", m_client.Verify(user, number));
        // A verified user cannot verify again, and further down another user cannot take the same
        // number, even after a restart.
        Assert.Equal("no 112005", m_client.Verify(user, number));
        Assert.Equal("yes 17", m_client.Status(user));
        m_game.Restart(closedFor: TimeSpan.FromDays(1));

        Assert.Equal("yes 18", m_client.Status(user));
        Assert.Equal("no 112004", m_client.Verify(other, number));
        Assert.Equal("yes 0", m_client.Verify(other, IdNumber.MakeUp(m_game.Now)));
        // Someone born today is reported as 1, not 0.
        Assert.Equal("yes 1", m_client.Status(other));
    }

    [Fact]
    public void MinorsMayPlayFromFridayToSunday()
    {
        List<DayOfWeek> allowed = [];
        // Seven steps of a day meet each weekday once. The expected order also relies on a start
        // from Monday to Friday, since a Saturday start would list Saturday first.
        for (int day = 0; day < 7; day++, m_game.MoveClock(TimeSpan.FromDays(1)))
        {
            allowed.AddRange(m_client.Holiday() == "yes 1" ? [m_game.Now.DayOfWeek] : []);
        }

        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday], allowed);
    }

    [Fact]
    public void NoFileHoldsAPasswordANameOrANumber()
    {
        string number = IdNumber.MakeUp(new DateTime(1990, 5, 6));
        Assert.Equal("yes 0", m_client.Verify(m_client.NewUser(), number, "王小竹"));
        m_game.Quit();

        string stored = string.Concat(
            Directory.GetFiles(m_game.DataFolder).Select(file => Encoding.UTF8.GetString(File.ReadAllBytes(file))));
        // Finding the phone shows that the search can see stored text, so not finding the others
        // means something.
        Assert.Contains(OnlineClient.Phone, stored);
        Assert.All([OnlineClient.Password, number, "王小竹"], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void ADamagedStoreIsSetAsideAndItsBackupUsed()
    {
        string userId = m_client.NewUser();
        m_game.Quit();
        // Cutting off the last 20 bytes stands for a write that broke off.
        File.WriteAllBytes(AccountsFile, File.ReadAllBytes(AccountsFile)[..^20]);
        m_game.Launch();

        Assert.Equal($"yes {userId}", m_client.Login());
        Assert.True(File.Exists(AccountsFile + ".damaged1"));
    }

    [Fact]
    public void AChangeThatCannotBeWrittenIsRefusedAndForgotten()
    {
        string userId = m_client.NewUser();
        // A directory with the temporary file's name makes the write fail. It is made only after
        // NewUser, which needs a working store.
        Directory.CreateDirectory(AccountsFile + Disk.TemporarySuffix);
        Directory.CreateDirectory(Path.Combine(m_game.DataFolder, "LocalIdentities.data" + Disk.TemporarySuffix));

        Assert.Equal("no 10006", m_client.Register(m_client.NewCode(OtherPhone), OtherPhone));
        Assert.Equal("""no {"code":10006}""", m_client.ChangePassword(m_client.NewCode(), "Another1"));
        Assert.Equal("no 212000", m_client.Verify(userId, IdNumber.MakeUp(new DateTime(1990, 5, 6))));

        // The refused changes must not linger in memory either: the new phone is unknown, the old
        // password still works and the user is still unverified.
        Assert.Equal("no 10002", m_client.Login(OtherPhone));
        Assert.Equal($"yes {userId}", m_client.Login());
        Assert.Equal("no 0", m_client.Status(userId));
    }
}

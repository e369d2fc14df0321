/*
 * Checks how StartSettings.Parse reads the start file: what it accepts, how it names a mistake,
 * and which addresses it refuses. Mistakes end in a FormatException, and the tests look for the
 * telling part of its message instead of the whole text. The last test starts a game to see that
 * the camera settings reach the UI camera.
 */
namespace Wumble.Tests;

public sealed class StartSettingsTests
{
    /// <summary>
    /// Settings compare by value, so whatever the file leaves out must equal the default. The text
    /// also shows that comments and a trailing comma are allowed.
    /// </summary>
    [Fact]
    public void AFileChangesOnlyWhatItNames() => Assert.Equal(
        new StartSettings { IsDebugMode = true, Update = new() { ServerUrl = "http://localhost" } },
        StartSettings.Parse("""{ "isDebugMode": true, /* local */ "update": { "serverUrl": "http://localhost" }, }"""));

    [Theory]
    [InlineData("", "line 1 is not valid JSON")]
    [InlineData("{\n\"isDebugMode\": tru }", "line 2 is not valid JSON")]
    [InlineData("null", "JSON object")]
    [InlineData("[{}]", "JSON object")]
    [InlineData("""{ "isDebugMode": "yes" }""", "\"isDebugMode\"")]
    [InlineData("""{ "update": { "serverUri": "" } }""", "\"update.serverUri\"")]
    [InlineData("""{ "update": null }""", "\"update\"")]
    [InlineData("""{ "designHeight": 0 }""", "designHeight must be above 0")]
    [InlineData("""{ "clearFlags": 5 }""", "clearFlags must be")]
    [InlineData("""{ "backgroundColor": "teal" }""", "backgroundColor must be")]
    public void AMistakeIsNamed(string json, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => StartSettings.Parse(json)).Message);

    [Theory]
    [InlineData("online", "accountAddress", "http://accounts.example.com", true)]
    [InlineData("online", "identityAddress", "http://127.0.0.1.example.com/", true)]
    [InlineData("online", "agreementAddress", "http://localhost.example.com", true)]
    [InlineData("online", "loginUrl", "ftp://localhost", true)]
    [InlineData("update", "serverUrl", "accounts.example.com", true)]
    [InlineData("update", "serverUrl", "http://[::2]:8000", true)]
    [InlineData("online", "accountAddress", "https://accounts.example.com", false)]
    [InlineData("online", "identityAddress", "http://LocalHost:8000", false)]
    [InlineData("online", "realNameUrl", "http://127.3.2.1", false)]
    [InlineData("update", "serverUrl", "http://[::1]:8000/", false)]
    public void PlainHttpIsOnlyForThisComputer(string group, string setting, string address, bool isRefused)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON.
        string json = $$"""{ "{{group}}": { "{{setting}}": "{{address}}" } }""";
        if (isRefused)
        {
            string message = Assert.Throws<FormatException>(() => StartSettings.Parse(json)).Message;
            Assert.Contains($"{group}.{setting} is \"{address}\"", message);
        }
        else
        {
            StartSettings settings = StartSettings.Parse(json);
            // Lists just the settings that the accepted cases use; a new accepted case for another
            // setting has to be added here.
            Assert.Contains(address, new[] { settings.Update.ServerUrl, settings.Online.AccountAddress,
                settings.Online.IdentityAddress, settings.Online.RealNameUrl });
        }
    }

    [Fact]
    public void TheUiCameraTakesItsClearingFromTheSettings()
    {
        var settings = new StartSettings { ClearFlags = ClearMode.SolidColor, BackgroundColor = "#203040" };
        using var game = TestGame.Start(options: new DriverOptions { Settings = settings });

        var camera = UIRoot.GetInstance().UICamera;

        Assert.Equal((ClearMode.SolidColor, Color.Parse("#203040")), (camera.ClearMode, camera.BackgroundColor));
    }
}

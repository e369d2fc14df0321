namespace Wumble.Tests;

public sealed class StartSettingsTests
{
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

    [Fact]
    public void TheUiCameraTakesItsClearingFromTheSettings()
    {
        var settings = new StartSettings { ClearFlags = ClearMode.SolidColor, BackgroundColor = "#203040" };
        using var game = TestGame.Start(options: new DriverOptions { Settings = settings });

        var camera = UIRoot.GetInstance().UICamera;

        Assert.Equal((ClearMode.SolidColor, Color.Parse("#203040")), (camera.ClearMode, camera.BackgroundColor));
    }
}

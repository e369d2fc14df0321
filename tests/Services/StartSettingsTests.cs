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
    public void AMistakeIsNamed(string json, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => StartSettings.Parse(json)).Message);
}

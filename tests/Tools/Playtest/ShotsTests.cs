namespace Wumble.Tests;

public sealed class ShotsTests
{
    public static TheoryData<string> Scenarios => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void EveryScenarioPlaysWithoutAFault(string name)
    {
        var folder = Directory.CreateTempSubdirectory("wumble-shots-");
        var result = Scenario.All.Single(scenario => scenario.Name == name).Play(folder.FullName, new(180, 320));
        folder.Delete(recursive: true);

        Assert.True(result.Faults.Count == 0, string.Join('\n', result.Faults));
    }
}

namespace Wumble.Tests;

/// <summary>
/// Plays every scenario of one family of shots. Each family is a test class of its own, so that the families play
/// side by side rather than one scenario after another.
/// </summary>
public abstract class ShotsTests<TFamily>
    where TFamily : IShotFamily
{
    public static TheoryData<string> Scenarios => [.. Scenario.All.Select(scenario => scenario.Name)
        .Where(name => name.StartsWith(TFamily.Family + ".", StringComparison.Ordinal))];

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

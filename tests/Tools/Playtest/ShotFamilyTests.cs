/*
 * Compares the prefixes of all scenario names with the Family texts that reflection finds on the
 * concrete test classes.
 */
namespace Wumble.Tests;

public sealed class ShotFamilyTests
{
    [Fact]
    public void EveryFamilyOfShotsHasATestClassThatPlaysIt()
    {
        var played = typeof(IShotFamily).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotFamily)) && !type.IsAbstract && !type.IsInterface)
            .Select(type => (string)type.GetProperty(nameof(IShotFamily.Family))!.GetValue(null)!);
        var families = Scenario.All.Select(scenario => scenario.Name.Split('.')[0]).Distinct();

        // Only the scenario side is made distinct, so two classes claiming one family fail here as
        // well.
        Assert.Equal(families.Order(), played.Order());
    }
}

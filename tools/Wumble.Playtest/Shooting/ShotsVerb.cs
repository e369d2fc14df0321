/*
 * Runs the matching scenarios in parallel and reports on them. Execute checks the window size and
 * the pattern before any game starts, then Shoot plays the scenarios, prints each one's files and
 * faults, and ends with a line of JSON totals. The exit code is 0 only if there was something to
 * play and no fault was found.
 */
using System.CommandLine;
using System.Text.Json;
using SkiaSharp;

namespace Wumble.Playtest;

internal sealed class ShotsVerb : Command
{
    private readonly Argument<string> m_folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string> m_only = new("--only")
    {
        Description = "Only the scenarios whose name, such as widgets.AtRest, begins so; * is any text.",
        HelpName = "PATTERN",
    };

    private readonly Option<string> m_size = new("--size") { Description = "The window's size.", HelpName = "WxH" };

    public ShotsVerb()
        : base("shots", "Writes a PNG of every screen, and fails on the faults that it finds in them.")
    {
        Add(m_folder);
        Add(m_only);
        Add(m_size);
        SetAction(Execute);
    }

    private static int Shoot(List<Scenario> scenarios, string folder, SKSizeI window)
    {
        // AsOrdered keeps the results in the scenarios' order, which the Zip below needs to pair
        // them. ToList waits for the last one, so the reports do not mix.
        var results = scenarios.AsParallel().AsOrdered().Select(scenario => scenario.Play(folder, window)).ToList();
        foreach (var (scenario, result) in scenarios.Zip(results))
        {
            Console.WriteLine($"{scenario.Name}: {string.Join(' ', result.Files.Select(Path.GetFileName))}");
            result.Faults.ForEach(fault => Console.WriteLine($"  FAULT {fault.ReplaceLineEndings("\n    ")}"));
        }

        int faults = results.Sum(result => result.Faults.Count);
        Console.WriteLine(JsonSerializer.Serialize(new { shots = results.Sum(result => result.Files.Count), faults }));
        return faults == 0 ? 0 : 1;
    }

    private int Execute(ParseResult given)
    {
        // Null here means a size that was given but could not be read; leaving the option out
        // gives the usual window.
        var window = given.GetValue(m_size) is { } size ? WindowSize.TryParse(size) : GameDriver.UsualWindow;
        // Without --only the pattern is empty, and Matches makes it "*", which takes every
        // scenario.
        List<Scenario> scenarios = [.. Scenario.All.Where(scenario => scenario.Matches(given.GetValue(m_only) ?? ""))];
        if (window is not null && scenarios.Count > 0)
        {
            return Shoot(scenarios, given.GetRequiredValue(m_folder), window.Value);
        }

        Console.Error.WriteLine(window is null
            ? WindowSize.Advice
            : $"No scenario matches. There are: {string.Join(", ", Scenario.All.Select(scenario => scenario.Name))}");
        return 1;
    }
}

/*
 * Measures the chosen figures one by one through a shared Bench, prints each with its verdict, and
 * closes with a single line of JSON that maps keys to values. A figure over its limit is only
 * reported; the exit code becomes 1 when a probe fails. The hidden probe command is added here
 * because Bench starts its probes through this verb.
 */
using System.CommandLine;
using System.Text.Json;

namespace Wumble.Playtest;

internal sealed class BenchVerb : Command
{
    private readonly Option<bool> m_cpu = new("--cpu") { Description = "Draw as a machine without OpenGL does." };

    private readonly Option<string[]> m_only = new("--only")
    {
        Description = "Only these figures.",
        HelpName = "KEY",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string[]> m_without = new("--without")
    {
        Description = "Turns these mechanisms off, to measure what they buy.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchVerb()
        : base("bench", "Measures the real window beside its floor: the same host drawing one picture.")
    {
        m_only.AcceptOnlyFromAmong([.. Figure.All.Select(figure => figure.Key)]);
        Add(m_cpu);
        m_without.AcceptOnlyFromAmong([.. Mechanisms.All]);
        Add(m_only);
        Add(m_without);
        Add(new ProbeCommand());
        SetAction(Execute);
    }

    private int Execute(ParseResult given)
    {
        string[] only = given.GetValue(m_only) ?? [];
        // Keeps the order of measuring, which is that of Figure.All and not that of the keys after
        // --only.
        var values = new OrderedDictionary<string, double>();
        try
        {
            using var bench = new Bench(withoutGl: given.GetValue(m_cpu), given.GetValue(m_without) ?? []);
            foreach (var figure in Figure.All.Where(figure => only.Length == 0 || only.Contains(figure.Key)))
            {
                var (value, detail) = figure.Measure(bench);
                // Rounded before it is judged, so the verdict agrees with the number shown: with a
                // limit of 1.6, 1.604 becomes 1.6 and is within, while 1.606 becomes 1.61 and is
                // over.
                values[figure.Key] = value = Math.Round(value, 2);
                string verdict = value <= figure.Limit ? "within" : "OVER";
                Console.WriteLine($"{figure.Key}: {value}, {verdict} the limit of {figure.Limit}\n  {detail}");
            }
        }
        catch (DriverException failure)
        {
            // The first failure ends the run: later figures are not measured and the JSON line is
            // not printed, though figures already shown stay on the console.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        Console.WriteLine(JsonSerializer.Serialize(values));
        return 0;
    }
}

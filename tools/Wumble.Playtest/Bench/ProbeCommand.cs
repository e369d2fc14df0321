/*
 * Holds both ends of the call between the bench and its child processes. Describe builds the
 * command line that starts this program again, and Execute, in that new process, runs the named
 * method of Probes and prints the result as JSON. Standard output belongs to that reading, because
 * Bench parses the whole of it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>How the bench calls on itself: runs one of the <see cref="Probes"/>, and prints its reading.</summary>
internal sealed class ProbeCommand : Command
{
    private const string Word = "probe";

    private readonly Argument<string> m_probe = new("PROBE");
    private readonly Argument<string> m_save = new("DIR");

    public ProbeCommand()
        : base(Word)
    {
        Hidden = true;
        Add(m_probe);
        Add(m_save);
        SetAction(Execute);
    }

    public static ProcessStartInfo Describe(string probe, string saveFolder)
    {
        // The executable is expected beside the running assembly and under its name, with .exe
        // added on Windows.
        string program = Path.Combine(AppContext.BaseDirectory, typeof(ProbeCommand).Assembly.GetName().Name!);
        return new ProcessStartInfo(program + (OperatingSystem.IsWindows() ? ".exe" : ""))
        {
            // Must match the command tree and the order in which the constructor adds its
            // arguments: probe first, then save folder.
            ArgumentList = { "bench", Word, probe, saveFolder },
            RedirectStandardOutput = true,
        };
    }

    private int Execute(ParseResult given)
    {
        // As the game does from its second run on: each probe notes what it compiled for the next bench.
        string probe = given.GetRequiredValue(m_probe), saveFolder = given.GetRequiredValue(m_save);
        string profiles = Path.Combine(AppContext.BaseDirectory, CompiledAhead.Profile);
        // Comes before the probe, so that its work is covered, and passes the probe's name, so
        // that each has its own profile.
        if (Mechanisms.IsOn(Mechanisms.CompileAhead))
        {
            CompiledAhead.Start(Directory.CreateDirectory(profiles).FullName, probe);
        }

        try
        {
            // The name must be that of a public method of Probes without parameters, as nameof
            // gives it in Bench. DoNotWrapExceptions lets a failure arrive as its own type;
            // wrapped in a TargetInvocationException, it would slip past the filter below.
            object? reading = typeof(Probes).GetMethod(probe)!.Invoke(
                new Probes(saveFolder), BindingFlags.DoNotWrapExceptions, null, null, null);
            Console.WriteLine(JsonSerializer.Serialize(reading));
            return 0;
        }
        catch (Exception failure) when (failure is DriverException or StartupException)
        {
            // Bench does not redirect standard error, so this message reaches the console
            // directly, while the exit code tells Bench of the failure.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

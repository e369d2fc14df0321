using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>
/// How the kills verb runs the desktop program: as it runs itself, but telling after each frame, on its output, when
/// the player's progress has changed. The kill then shows how much of that progress the save holds.
/// </summary>
internal sealed class LiveProgram : Command
{
    private const string Word = "program";

    private readonly Argument<string> m_folder = new("DIR");

    public LiveProgram()
        : base(Word)
    {
        Hidden = true;
        Add(m_folder);
        SetAction(given => Play(given.GetRequiredValue(m_folder)));
    }

    public static ProcessStartInfo Describe(string dataFolder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(LiveProgram).Assembly.GetName().Name!);
        return new ProcessStartInfo(program + (OperatingSystem.IsWindows() ? ".exe" : ""))
        {
            ArgumentList = { "kills", Word, dataFolder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
    }

    /// <summary>Reads a line of the output: the moment on the machine's steady clock, and the progress then.</summary>
    public static (long At, Progress Progress) Parse(string line)
    {
        long[] numbers = Array.ConvertAll(line.Split(' '), word => long.Parse(word, CultureInfo.InvariantCulture));
        return (numbers[0], new Progress([.. numbers[1..].Select(number => (int)number)]));
    }

    private static int Play(string folder)
    {
        try
        {
            using var signals = new QuitSignals();
            Progress? told = null;
            Desktop.Program.Play(new LaunchOptions(folder, new StartSettings(), GameDriver.UsualWindow), () =>
            {
                if (Run.Find<PlayerDataManager>() is { } player && Progress.Of(player.Data) is var now && now != told)
                {
                    Console.WriteLine(FormattableString.Invariant($"{Stopwatch.GetTimestamp()} {now}"));
                    told = now;
                }

                return signals.Received;
            });
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

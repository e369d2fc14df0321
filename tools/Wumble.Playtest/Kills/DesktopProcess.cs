using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Wumble.Playtest;

/// <summary>
/// The desktop program in a process of its own, in the display that DISPLAY names, with xdotool for hands. It tells
/// each change of the player's progress as it happens.
/// </summary>
internal sealed class DesktopProcess : IDisposable
{
    private readonly Process m_process;
    private readonly Task<string> m_errors;
    private readonly Task m_output;
    private readonly ConcurrentQueue<(long At, Progress Progress)> m_history = new();

    public DesktopProcess(string dataFolder)
    {
        m_process = Process.Start(LiveProgram.Describe(dataFolder))!;
        m_errors = m_process.StandardError.ReadToEndAsync();
        m_output = Task.Run(async () =>
        {
            while (await m_process.StandardOutput.ReadLineAsync() is { } line)
            {
                m_history.Enqueue(LiveProgram.Parse(line));
            }
        });
    }

    public bool HasExited => m_process.HasExited;

    /// <summary>What the program wrote to its error output, once it has ended.</summary>
    public string Errors => m_process.HasExited ? m_errors.Result.Trim() : "";

    /// <summary>Each change of progress, and when it was shown, on the machine's steady clock.</summary>
    public IReadOnlyCollection<(long At, Progress Progress)> History => m_history;

    public static void Click(SKPointI pixel) => Tool($"mousemove {pixel.X} {pixel.Y} click 1");

    public static void Hold(SKPointI pixel, double seconds) =>
        Tool(FormattableString.Invariant($"mousemove {pixel.X} {pixel.Y} mousedown 1 sleep {seconds} mouseup 1"));

    /// <summary>Ends the program with SIGKILL, which it cannot catch, and reads what it had told.</summary>
    public void Kill()
    {
        m_process.Kill();
        m_process.WaitForExit();
        m_output.Wait();
    }

    /// <summary>Asks the program to quit, as the system does at shut-down.</summary>
    /// <returns>Its exit code.</returns>
    public int Terminate()
    {
        using var signal = Process.Start("kill", ["-TERM", m_process.Id.ToString(CultureInfo.InvariantCulture)]);
        signal.WaitForExit();
        if (!m_process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            Kill();
        }

        return m_process.ExitCode;
    }

    public void Dispose()
    {
        if (!m_process.HasExited)
        {
            Kill();
        }

        m_process.Dispose();
    }

    private static void Tool(string commands)
    {
        using var tool = Process.Start("xdotool", commands);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new DriverException($"xdotool {commands} failed.");
        }
    }
}

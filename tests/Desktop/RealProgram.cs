/*
 * Launches the desktop program through dotnet and lets a test follow it from outside, by polling a
 * condition, asking it to end or reading its exit code and errors. Its error output is collected
 * from the start and read only once it has exited. Dispose ends it if it still runs and then
 * deletes its data folder.
 */
using System.Diagnostics;

namespace Wumble.Tests;

/// <summary>The desktop program as a process of its own, on a temporary data folder.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan g_patience = TimeSpan.FromSeconds(60);

    private readonly Process m_process;
    private readonly Task<string> m_errorOutput;

    public RealProgram(string options, params (string Name, string Value)[] environment)
        : this(Directory.CreateTempSubdirectory("wumble-").FullName, options, environment)
    {
    }

    /// <param name="dataFolder">A folder that the program takes as its own and deletes at the end.</param>
    public RealProgram(string dataFolder, string options, params (string Name, string Value)[] environment)
    {
        DataFolder = dataFolder;
        string program = Path.Combine(AppContext.BaseDirectory, "Wumble.Desktop.dll");
        string[] given = options.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string[] arguments = [program, "--data-dir", DataFolder, .. given];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["SDL_VIDEO_DRIVER"] = "x11,offscreen" },
        };
        // Set after the defaults, so a test can replace the SDL drivers too.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        m_process = Process.Start(start)!;
        // Read from the start, as a full pipe would block the program.
        m_errorOutput = m_process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }

    public static void Terminate(Process process)
    {
        // Process.Kill would send SIGKILL, which leaves no chance to save or clean up.
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        process.WaitForExit(g_patience);
    }

    public void Terminate() => Terminate(m_process);

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(m_process.WaitForExit(g_patience), "The program is still running.");
        return (m_process.ExitCode, m_errorOutput.Result);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            // Result blocks until the program ends, so the message reads it only after an exit.
            Assert.False(m_process.HasExited, m_process.HasExited ? $"The program ended: {m_errorOutput.Result}" : "");
            Assert.True(waited.Elapsed < g_patience, $"Waited in vain for {what}.");
        }
    }

    public void Dispose()
    {
        m_process.Kill();
        // Kill does not wait, and the folder may go only when nothing writes to it any more.
        m_process.WaitForExit();
        m_process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}

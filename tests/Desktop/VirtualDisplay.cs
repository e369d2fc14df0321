using System.Buffers.Binary;
using System.Diagnostics;

namespace Wumble.Tests;

/// <summary>An Xvfb screen, with xdotool for hands and the frame buffer's file for eyes.</summary>
internal sealed partial class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("wumble-display-");
    private readonly Process m_server;
    private readonly int m_width;

    public VirtualDisplay(int width, int height)
    {
        m_width = width;
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", m_folder.FullName];
        m_server = Process.Start(new ProcessStartInfo("Xvfb", [.. options, "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        m_server.BeginErrorReadLine();
        Name = ":" + (m_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public void Do(string commands) => Assert.True(Ask(commands) is not null, $"xdotool {commands} failed.");

    /// <summary>What xdotool prints, or null when it fails, as a search that finds nothing does.</summary>
    public string? Ask(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : null;
    }

    /// <summary>The pixel as 0xRRGGBB.</summary>
    public int PixelAt(int x, int y) => Snapshot()(x, y);

    /// <summary>The pixels of this moment. The file is an XWD picture: a header, a colour table, the rows.</summary>
    public Func<int, int, int> Snapshot()
    {
        const int ColorCountOffset = 76;
        const int BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(m_folder.FullName, "Xvfb_screen0"));
        int pixels = BinaryPrimitives.ReadInt32BigEndian(dump)
            + (BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset)) * BytesPerColor);
        return (x, y) => BitConverter.ToInt32(dump, pixels + (((y * m_width) + x) * sizeof(int))) & 0xffffff;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        RealProgram.Terminate(m_server);
        m_server.Dispose();
        m_folder.Delete(recursive: true);
    }
}

/*
 * Pipes raw 16-bit stereo samples into lame, which writes the MP3 file itself.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Wumble.Content;

/// <summary>Encodes through the <c>lame</c> program, whose tag tells a player the exact length for looping.</summary>
internal static class Mp3Encoder
{
    /// <summary>
    /// The last "-" makes lame read standard input, and Start adds the output path after it. The
    /// text is split at spaces, so no option may contain one. The rate has to match
    /// Synthesiser.SampleRate.
    /// </summary>
    private const string Options = "--silent -r -s 44.1 --bitwidth 16 --signed --little-endian --resample 44.1 -V 4 -";

    public static void Write(string file, Vector2[] sound)
    {
        using var lame = Start(file);
        // This block closes the input before the wait below; lame would otherwise go on waiting
        // for more samples.
        using (var input = new BinaryWriter(new BufferedStream(lame.StandardInput.BaseStream)))
        {
            foreach (var sample in sound)
            {
                // Samples must lie within -1 to 1 to fit 16 bits.
                input.Write((short)MathF.Round(sample.X * short.MaxValue));
                input.Write((short)MathF.Round(sample.Y * short.MaxValue));
            }
        }

        // Read before waiting, since lame could stall on a full error pipe.
        var complaints = lame.StandardError.ReadToEnd();
        lame.WaitForExit();
        if (lame.ExitCode != 0)
        {
            throw new ContentException(file, 1, $"lame failed: {complaints.Trim()}");
        }
    }

    private static Process Start(string file)
    {
        try
        {
            return Process.Start(
                new ProcessStartInfo("lame", [.. Options.Split(' '), Path.GetFullPath(file)])
                {
                    RedirectStandardInput = true,
                    RedirectStandardError = true,
                })!;
        }
        catch (Win32Exception)
        {
            throw new ContentException(file, 1, "Encoding needs the program lame (on Debian: apt install lame).");
        }
    }
}

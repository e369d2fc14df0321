using System.Text;

namespace Wumble.Content;

internal static class OutputFile
{
    public static void Write(string file, string text) => Write(file, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes a file so that no reader sees half of it. One that already holds these bytes keeps its date, so that
    /// the build does not copy it again.
    /// </summary>
    public static void Write(string file, byte[] bytes)
    {
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var unfinished = $"{file}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, file, overwrite: true);
    }
}

using System.Text;

namespace Wumble.Game;

/// <summary>The text format of a table: a header line, then one row of tab-separated cells per line.</summary>
public static class TableText
{
    public const string cfg_TagReplace = "[^&QuorvaneTagReplace&^]";
    public const string cfg_EnterReplace = "[&QuorvaneEnterReplace&~]";

    /// <summary>The data rows, each with its line in the file counted from 1.</summary>
    public static IEnumerable<(int Line, string[] Cells)> Rows(byte[] data)
    {
        string[] lines = Encoding.UTF8.GetString(data).Replace("\r", "").Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length > 0)
            {
                yield return (i + 1, Array.ConvertAll(lines[i].Split('\t'), Unescape));
            }
        }
    }

    private static string Unescape(string cell) => cell.Replace(cfg_TagReplace, "\t").Replace(cfg_EnterReplace, "\n");
}

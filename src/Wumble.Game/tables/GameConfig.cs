namespace Wumble.Game;

/// <summary>Reads the values of <see cref="ConfigIds"/>. A missing or malformed value is null.</summary>
public static class GameConfig
{
    public static int? Int(int id) => Cell.TryInt(Text(id), out int value) ? value : null;

    public static float? Float(int id) => Cell.TryFloat(Text(id), out float value) ? value : null;

    public static bool IsOn(int id) => Int(id) == 1;

    /// <summary>The first <paramref name="count"/> integers of a value such as "5:00:00".</summary>
    public static int[]? Ints(int id, char separator, int count)
    {
        string[] pieces = Text(id)?.Split(separator) ?? [];
        var values = new int[count];
        for (int i = 0; i < count; i++)
        {
            if (i >= pieces.Length || !Cell.TryInt(pieces[i], out values[i]))
            {
                return null;
            }
        }

        return values;
    }

    private static string? Text(int id) => TableManager.GetInstance().GetGameConfigDesc(id).Num;
}

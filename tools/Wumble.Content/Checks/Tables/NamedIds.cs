namespace Wumble.Content;

/// <summary>The rows that the game's code names, read from its classes of constants.</summary>
internal static class NamedIds
{
    public static void RequireRows(SourceTable table, Type ids)
    {
        foreach (var constant in ids.GetFields().Where(member => member.IsLiteral))
        {
            if (constant.GetRawConstantValue() is int id)
            {
                table.RequireKeys([id], $"which the code names as {ids.Name}.{constant.Name}");
            }
        }
    }
}

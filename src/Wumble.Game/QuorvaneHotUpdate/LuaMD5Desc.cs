namespace QuorvaneHotUpdate;

/// <summary>One entry of the script list.</summary>
public sealed class LuaMD5Desc : IListedFile
{
    /// <summary>The script's path relative to the script folder.</summary>
    public string Name = "";
    public string MD5 = "";

    string IListedFile.Name => Name;

    string IListedFile.MD5 => MD5;

    /// <summary>Fills the entry from a script; an empty script leaves it unchanged.</summary>
    public void Build(byte[]? data, string LuaRelativePath)
    {
        if (data is { Length: > 0 })
        {
            Name = LuaRelativePath;
            MD5 = MD5Helper.GetBigMd5(data);
        }
    }
}

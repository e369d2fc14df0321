namespace QuorvaneHotUpdate;

/// <summary>Where things lie below a content folder: app, persistent, temporary or server.</summary>
public static class ContentLayout
{
    public const string AppVersion = "/ver";
    public const string Version = "/version";

    public const string MainBundleName = "Bundle";
    public const string ManifestTextName = "Bundle.manifest";
    public const string BundleListName = "BundleDir";
    public const string Bundles = "/Bundle";
    public const string BundleList = Bundles + "/" + BundleListName;

    public const string Scripts = "/lua";
    public const string ScriptListName = "LuaDir";
    public const string ScriptList = Scripts + "/" + ScriptListName;
    public const string ScriptArchive = "/lua.zip";

    /// <summary>In the temporary folder, where the script archive lies while it is unpacked.</summary>
    public const string Unpacking = "/TmpLua";

    /// <summary>Below the temporary bundle and script folders: the files saved so far.</summary>
    public const string ResumeList = "/LoadFile";

    /// <summary>In the temporary folder once it holds a whole update, until that is installed.</summary>
    public const string CompleteMark = "/Complete";

    /// <summary>The update's own files, whose names no listed file may take, in any letter case.</summary>
    public static readonly IReadOnlyList<string> BookkeepingNames =
        [AppVersion[1..], Version[1..], BundleListName, ScriptListName, ResumeList[1..]];
}

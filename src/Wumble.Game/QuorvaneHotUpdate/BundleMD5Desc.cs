namespace QuorvaneHotUpdate;

/// <summary>One entry of the bundle list.</summary>
public sealed class BundleMD5Desc : IListedFile
{
    public string BundleName = "";

    /// <summary>The full paths of the bundle's assets, then of its scenes.</summary>
    public List<string> BundleContains = [];

    public string MD5 = "";

    string IListedFile.Name => BundleName;

    string IListedFile.MD5 => MD5;
}

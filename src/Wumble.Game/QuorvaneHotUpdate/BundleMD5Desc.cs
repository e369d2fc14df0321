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

    /// <summary>Fills the entry from a bundle file; a file that is not a bundle leaves it unchanged.</summary>
    public void Build(string BundleFullPath)
    {
        if (Bundle.LoadFromFile(BundleFullPath) is not { } bundle)
        {
            return;
        }

        BundleName = Path.GetFileName(BundleFullPath);
        BundleContains.AddRange([.. bundle.AssetNames, .. bundle.ScenePaths]);
        bundle.Unload(unloadAssets: true);
        MD5 = MD5Helper.GetBigMd5(File.ReadAllBytes(BundleFullPath));
    }
}

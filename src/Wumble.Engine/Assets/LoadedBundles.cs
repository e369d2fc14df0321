namespace Wumble.Engine;

/// <summary>The bundles of a run. They are its asset library unless the host has provided another.</summary>
internal sealed class LoadedBundles : IAssetLibrary, IDisposable
{
    public static LoadedBundles Current => Run.Single<LoadedBundles>();

    /// <summary>The latest first. Replaced, never changed, so that any thread may look for an asset.</summary>
    public Bundle[] All { get; private set; } = [];

    public T? Find<T>(string name)
        where T : Asset
    {
        foreach (string path in AssetKind.All.Where(kind => kind.Is<T>()).Select(kind => kind.PathOf(name)))
        {
            foreach (var bundle in All)
            {
                if (bundle.LoadAtPath<T>(path) is { } asset)
                {
                    return asset;
                }
            }
        }

        return null;
    }

    public void Dispose() => Array.ForEach(All, bundle => bundle.Unload(unloadAssets: true));

    internal void Add(Bundle bundle)
    {
        All = [bundle, .. All];
        Run.Single<IAssetLibrary>(() => this);
    }

    internal void Remove(Bundle bundle) => All = Array.FindAll(All, other => other != bundle);
}

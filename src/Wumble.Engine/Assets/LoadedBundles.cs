namespace Wumble.Engine;

/// <summary>The bundles of a run. They are its asset library unless the host has provided another.</summary>
internal sealed class LoadedBundles : IAssetLibrary, IDisposable
{
    private readonly List<Bundle> m_bundles = [];

    public static LoadedBundles Current => Run.Single<LoadedBundles>();

    public T? Find<T>(string name)
        where T : Asset
    {
        foreach (string path in AssetKind.All.Where(kind => kind.Is<T>()).Select(kind => kind.PathOf(name)))
        {
            for (int i = m_bundles.Count - 1; i >= 0; i--)
            {
                if (m_bundles[i].LoadAtPath<T>(path) is { } asset)
                {
                    return asset;
                }
            }
        }

        return null;
    }

    public void Dispose() => m_bundles.ToList().ForEach(bundle => bundle.Unload(unloadAssets: true));

    internal void Add(Bundle bundle)
    {
        m_bundles.Add(bundle);
        Run.Single<IAssetLibrary>(() => this);
    }

    internal void Remove(Bundle bundle) => m_bundles.Remove(bundle);
}

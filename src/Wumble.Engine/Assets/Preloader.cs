namespace Wumble.Engine;

/// <summary>
/// Parses and decodes everything in the loaded bundles on a worker, so that no screen waits for it when it first
/// opens. A host with a window keeps it up; one without has it done before it draws (<see cref="PrepareNow"/>), so
/// that it draws from the same atlas pages and packed pictures.
/// </summary>
public sealed class Preloader : IDisposable
{
    private const long SpareBytesWorthReturning = 8 << 20;

    private readonly Atlas m_atlas = Atlas.Current;
    private readonly DrawingHost m_host = DrawingHost.Current;
    private Task m_work = Task.CompletedTask;
    private volatile Order? m_order;

    /// <summary>The pixels that the run's window shows for each design pixel.</summary>
    internal static float Density => Run.Find<Preloader>()?.m_order?.Density ?? 1;

    internal static bool IsDone => Run.Find<Preloader>() is { m_work.IsCompleted: true };

    /// <summary>Call before each frame is drawn. A new bundle, or a new size of the window, starts the work.</summary>
    public static void KeepUp(float density) => Run.Single<Preloader>().Follow(LoadedBundles.Current.All, density);

    /// <summary>
    /// Has everything prepared for a window of this density, as <see cref="KeepUp"/> does, and waits until it is: for a
    /// host without a window that draws what a window would.
    /// </summary>
    public static void PrepareNow(float density)
    {
        KeepUp(density);
        Run.Single<Preloader>().m_work.Wait();
    }

    public void Dispose()
    {
        m_order = null;
        m_work.Wait();
    }

    private void Follow(Bundle[] bundles, float density)
    {
        if (m_order is not { } last || last.Bundles != bundles || last.Density != density)
        {
            Start(new Order(bundles, density));
        }
    }

    private void Start(Order order)
    {
        m_order = order;
        m_work = m_work.ContinueWith(
            _ => CarryOut(order), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>
    /// Small bundles first: they hold what every screen uses, and the large ones hold scenery. Then the pictures go
    /// into an atlas, each bundle's into pages of their own, so that a screen's sprites are drawn together, and the
    /// room that all this took is given back.
    /// </summary>
    private void CarryOut(Order order)
    {
        var assets = order.Bundles.OrderBy(bundle => bundle.StoredBytes)
            .SelectMany(bundle => bundle.AssetNames.Select(path => (bundle, path)));
        Dictionary<Bundle, List<Sprite>> families = [];
        foreach (var (bundle, path) in assets.TakeWhile(_ => m_order == order))
        {
            try
            {
                var asset = bundle.LoadAtPath<Asset>(path);
                Prepare(asset, order.Density);
                if (asset is Sprite sprite)
                {
                    families.TryAdd(bundle, []);
                    families[bundle].Add(sprite);
                }
            }
            catch (Exception)
            {
                // Nothing is kept of a failure, so whoever asks for the asset meets it again, and reports it.
            }
        }

        if (m_order == order && Mechanisms.IsOn(Mechanisms.AtlasPages))
        {
            m_atlas.Pack(families.Values, order.Density, m_host.DrawsWithOpenGl);
        }

        if (m_order == order)
        {
            GiveBackRoom();
        }
    }

    /// <summary>
    /// The burst leaves the collected heap with some 15 MB more room than it needs for the rest of the run, which it
    /// would keep. A thorough collection gives that back to the system, but it holds up every thread, so it is not
    /// worth it after the little that a small bundle takes.
    /// </summary>
    private static void GiveBackRoom()
    {
        var heap = GC.GetGCMemoryInfo();
        if (heap.TotalCommittedBytes - heap.HeapSizeBytes > SpareBytesWorthReturning)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>Decodes a picture, and measures the characters of a template or a table.</summary>
    private static void Prepare(Asset? asset, float density)
    {
        switch (asset)
        {
            case Sprite sprite:
                sprite.Prepare(density, forLater: true);
                break;
            case Template template:
                Fonts.Measure(template.Letters);
                break;
            case TextAsset table:
                Fonts.Measure(table.Text.EnumerateRunes().Select(rune => rune.Value));
                break;
        }
    }

    private sealed class Order(Bundle[] bundles, float density)
    {
        public Bundle[] Bundles => bundles;

        public float Density => density;
    }
}

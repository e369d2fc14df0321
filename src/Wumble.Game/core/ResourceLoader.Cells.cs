namespace Wumble.Game;

// A cell belongs to the screen that received it, which places it, destroys it and calls DeleteItemInDic.
public static partial class ResourceLoader
{
    private static CellState Cells => Run.Single<CellState>();

    /// <summary>Builds cells 0 to count - 1, in order.</summary>
    public static void LoadWumblaCopyByCount<T>(int count, string name, Action<SceneObject, int>? callBack)
        where T : UIPage, new()
    {
        if (count > 0)
        {
            WithTemplate(Cells.ItemTemplateDict, name, template =>
            {
                for (int index = 0; index < count; index++)
                {
                    SceneObject cell = TakeWaiting<T>(name) ?? BuildRecorded<T>(template);
                    callBack?.Invoke(cell, index);
                }
            });
        }
    }

    /// <summary>
    /// Builds cells ahead of the lists that will want them, which take these, as though just built, before they build
    /// any. Meanwhile they wait out of sight.
    /// </summary>
    public static void PrepareCells<T>(int count, string name)
        where T : UIPage, new() => WithTemplate(Cells.ItemTemplateDict, name, template =>
    {
        var key = (typeof(T), name);
        var waiting = Cells.Waiting.TryGetValue(key, out var queue) ? queue : Cells.Waiting[key] = [];
        for (int index = 0; index < count; index++)
        {
            waiting.Enqueue(BuildRecorded<T>(template, WaitingRoom.Room));
        }
    });

    /// <summary>How many cells of the template wait to be taken.</summary>
    public static int CountWaitingCells<T>(string name)
        where T : UIPage => Cells.Waiting.TryGetValue((typeof(T), name), out var queue)
        ? queue.Count(WaitingRoom.Holds)
        : 0;

    public static void LoadWumblaTemplateAsyncc<T>(int index, string name, Action<SceneObject, int>? callBack)
        where T : UIPage, new() => WithTemplate(Cells.ItemTemplateDict, name, template =>
    {
        SceneObject cell = BuildRecorded<T>(template);
        callBack?.Invoke(cell, index);
    });

    /// <summary>Builds one cell whose page object <see cref="GetUIPageDic"/> does not know.</summary>
    public static void LoadWumblaSingleAsync<T>(string name, Action<SceneObject>? callBack)
        where T : UIPage, new() => WithTemplate(Cells.ItemDict, name, template =>
    {
        SceneObject cell = Build(template, new T());
        callBack?.Invoke(cell);
    });

    /// <summary>The page object that drives a cell.</summary>
    public static UIPage? GetUIPageDic(SceneObject instance) => Cells.ItemAndUIPageDic.GetValueOrDefault(instance);

    public static void DeleteItemInDic(SceneObject instance) => Cells.ItemAndUIPageDic.Remove(instance);

    private static SceneObject BuildRecorded<T>(Template template, Transform? parent = null)
        where T : UIPage, new()
    {
        var page = new T();
        SceneObject cell = Build(template, page, parent);
        Cells.ItemAndUIPageDic[cell] = page;
        return cell;
    }

    private static SceneObject? TakeWaiting<T>(string name)
        where T : UIPage
    {
        while (Cells.Waiting.TryGetValue((typeof(T), name), out var waiting) && waiting.TryDequeue(out var cell))
        {
            if (WaitingRoom.Holds(cell))
            {
                return WaitingRoom.Release(cell);
            }
        }

        return null;
    }

    private static SceneObject Build(Template template, UIPage page, Transform? parent = null)
    {
        SceneObject cell = template.Instantiate(parent);
        page.Onload(cell);
        return cell;
    }

    /// <summary>A template that fails to load is not used, and is asked for again the next time.</summary>
    private static void WithTemplate(Dictionary<string, Template> cache, string name, Action<Template> use)
    {
        if (cache.TryGetValue(name, out Template? cached))
        {
            use(cached);
            return;
        }

        Request<Template>("ResBundle/Prefab/" + name, "", template =>
        {
            if (template is not null)
            {
                use(cache[name] = template);
            }
        });
    }

    private sealed class CellState
    {
        public Dictionary<string, Template> ItemTemplateDict { get; } = [];

        public Dictionary<string, Template> ItemDict { get; } = [];

        public Dictionary<SceneObject, UIPage> ItemAndUIPageDic { get; } = [];

        /// <summary>Cells built ahead, by template, in the order in which they are taken.</summary>
        public Dictionary<(Type Page, string Template), Queue<SceneObject>> Waiting { get; } = [];
    }
}

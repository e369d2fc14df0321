using System.Collections;

namespace Wumble.Game;

/// <summary>The cells of one list. It builds them under its parent, and destroys them when it is refilled.</summary>
public sealed class CellList<T>(Transform parent) : IReadOnlyList<T>
    where T : GamePage, new()
{
    private readonly string m_template = new T().TemplateName;
    private readonly List<T> m_cells = [];
    private int m_filling;

    public int Count => m_cells.Count;

    public T this[int index] => m_cells[index];

    /// <summary>
    /// Replaces the cells. Each is placed and listed before <paramref name="setUp"/> gets it with its index, which
    /// happens inside the call once the cell's template is loaded.
    /// </summary>
    public void Fill(int count, Action<T, int> setUp)
    {
        Clear();
        Append(count, setUp);
    }

    /// <summary>Builds more cells after those there are; <paramref name="setUp"/> gets each with its index among the new.</summary>
    public void Append(int count, Action<T, int> setUp)
    {
        int filling = m_filling;
        ResourceLoader.LoadWumblaCopyByCount<T>(count, m_template, (instance, index) =>
        {
            if (filling != m_filling || parent.Object.IsDestroyed)
            {
                // The list moved on while the template was loading.
                Discard(instance);
                return;
            }

            var cell = (T)ResourceLoader.GetUIPageDic(instance)!;
            ExtendTool.UnitTransform(instance.Transform, parent);
            instance.ChangeLayer(parent.Object.Layer);
            m_cells.Add(cell);
            setUp(cell, index);
        });
    }

    /// <summary>Builds cells ahead of the first lists that want them, which take these before they build any.</summary>
    public static void Prepare(int count) => ResourceLoader.PrepareCells<T>(count, new T().TemplateName);

    /// <summary>One cell for each item.</summary>
    public void Fill<TItem>(IReadOnlyList<TItem> items, Action<T, TItem> setUp) =>
        Fill(items.Count, (cell, index) => setUp(cell, items[index]));

    /// <summary>Unloads and destroys the cells, together with any cells inside them.</summary>
    public void Clear()
    {
        m_filling++;
        foreach (var cell in m_cells)
        {
            Discard(cell.PagePrefab);
        }

        m_cells.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => m_cells.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static void Discard(SceneObject instance)
    {
        foreach (var node in instance.Transform.SelfAndDescendants())
        {
            ResourceLoader.GetUIPageDic(node.Object)?.Unload();
            ResourceLoader.DeleteItemInDic(node.Object);
        }

        instance.Destroy();
    }
}

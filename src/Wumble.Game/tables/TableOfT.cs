namespace Wumble.Game;

/// <summary>The records of one table in file order, indexed by their first column.</summary>
internal sealed class Table<T>(TableManager store, string name, Func<string[], T> build) : Table(store, name)
    where T : struct
{
    private readonly List<T> m_rows = [];
    private readonly Dictionary<int, T> m_byKey = [];

    public override Type RecordType => typeof(T);

    protected override bool IsLoaded => m_rows.Count > 0;

    public T Find(int key) => Load() ? m_byKey.GetValueOrDefault(key) : default;

    public IReadOnlyList<T>? All() => Load() ? m_rows : null;

    /// <summary>
    /// Looks a record up once: the code that looks up the records of this kind is then compiled while the table is
    /// read, ahead of the frame of the first screen that shows one.
    /// </summary>
    protected override void OnLoaded() => Find(int.MinValue);

    protected override void Append(string[] cells)
    {
        T record = build(cells);
        m_rows.Add(record);
        m_byKey.TryAdd(Cell.Int(cells, 0), record);
    }
}

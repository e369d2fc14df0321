namespace Wumble.Services;

/// <summary>
/// A stand-in's record, kept like the save: replaced whole, backed up, and set aside when it is damaged. It is read
/// on first use.
/// </summary>
internal sealed class Store<T>(Func<T, bool> isSound)
    where T : class, new()
{
    private T? m_record;

    public T Record => m_record ??= Load();

    /// <summary>Makes a change and writes it. One that cannot be written is forgotten again.</summary>
    public bool TryChange(Action<T> change)
    {
        change(Record);
        if (!StorageTool.TrySaveNow(Record))
        {
            m_record = null;
        }

        return m_record is not null;
    }

    private T Load()
    {
        var record = new T();
        StorageTool.LoadClassFromLocal(ref record, isSound);
        return record;
    }
}

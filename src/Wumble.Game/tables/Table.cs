namespace Wumble.Game;

/// <summary>
/// The loading of one table. It counts as loaded once it holds a row, so a failed load is tried again at the next
/// request. A bad row throws <see cref="TableCellException"/> and leaves the rows before it in place.
/// </summary>
public abstract class Table(TableManager store, string name)
{
    /// <summary>The file's name, without folder or extension.</summary>
    public string Name => name;

    public abstract Type RecordType { get; }

    protected abstract bool IsLoaded { get; }

    public bool Load()
    {
        if (IsLoaded)
        {
            return true;
        }

        if (store.LoadData(name) is { } data)
        {
            return Fill(data);
        }

        Debug.LogError($"未能加载{name}表");
        return false;
    }

    public void LoadAsync(Action callBack)
    {
        if (IsLoaded)
        {
            callBack();
            return;
        }

        store.LoadDataAsync(name, data =>
        {
            // Another request may have loaded the table while this one was waiting.
            if (IsLoaded || Fill(data))
            {
                callBack();
            }
        });
    }

    protected abstract void Append(string[] cells);

    private bool Fill(byte[]? data)
    {
        foreach (string[] cells in AnalyseTable(data))
        {
            Append(cells);
        }

        if (!IsLoaded)
        {
            Debug.LogError($"{name}表：解析错误");
            return false;
        }

        OnLoaded();
        return true;
    }

    /// <summary>Called on the thread that has just filled the table.</summary>
    protected abstract void OnLoaded();

    private IEnumerable<string[]> AnalyseTable(byte[]? data)
    {
        if (data is null or [])
        {
            Debug.LogError($"{name}:表内无数据");
        }

        if (data is null)
        {
            Debug.LogError($"{name} 表出错:the loader delivered nothing");
            return [];
        }

        return TableText.Rows(data).Select(row => row.Cells);
    }
}

namespace Wumble.Content;

/// <summary>A table file read into the game's own records, each remembered with its line.</summary>
internal sealed class SourceTable<T> : SourceTable
{
    private readonly List<Row> m_rows = [];

    public SourceTable(string name, string file, Func<string[], T> parse, List<Problem> problems)
        : base(name, file, typeof(T), problems)
    {
        var lines = File.Exists(file) ? TableText.Rows(File.ReadAllBytes(file)).ToList() : [];
        if (lines.Count == 0)
        {
            ReportFile("the table is missing or has no rows");
        }
        foreach (var (line, cells) in lines)
        {
            Add(line, cells, parse);
        }
    }

    public IEnumerable<T> Records => m_rows.Select(row => row.Record);

    public int Count => m_rows.Count;

    /// <summary>The record with a key, or the default record, as the game would get it.</summary>
    public T? this[int key] => m_rows.Find(row => row.Key == key) is { } found ? found.Record : default;

    /// <summary>Reports every row that breaks the rule.</summary>
    public void Require(string column, Func<T, bool> rule, string message) =>
        Require(column, (record, _) => rule(record), message);

    /// <summary>The same for a rule that also takes the row's place in the file, counted from 0.</summary>
    public void Require(string column, Func<T, int, bool> rule, string message)
    {
        foreach (Row row in m_rows.Where((row, index) => !rule(row.Record, index)))
        {
            Report(row, column, message);
        }
    }

    public void RequireLength(int length, params string[] columns)
    {
        foreach (string column in columns)
        {
            foreach (Row row in m_rows.Where(row => Cell.Texts(row.Cells, IndexOf(column)).Length != length))
            {
                Report(row, column, $"needs {length} values");
            }
        }
    }

    /// <summary>Requires a column to rise from each row to the next.</summary>
    public void RequireRising(string column)
    {
        int Value(int index) => Cell.Int(m_rows[index].Cells, IndexOf(column));
        Require(column, (_, index) => index == 0 || Value(index) > Value(index - 1), "must be above the row before");
    }

    /// <summary>Requires every id in the columns to be a key of another table.</summary>
    public void Refer(SourceTable target, params string[] columns)
    {
        foreach (string column in columns)
        {
            ReferUnless(null, target, column);
        }
    }

    /// <summary>The same for a column in which <paramref name="none"/> stands for no row.</summary>
    public void ReferUnless(int? none, SourceTable target, string column)
    {
        foreach (Row row in m_rows)
        {
            foreach (int id in Cell.Ints(row.Cells, IndexOf(column)).Where(id => id != none && !target.Has(id)))
            {
                Report(row, column, $"{target.Name} has no row {id}");
            }
        }
    }

    private void Add(int line, string[] cells, Func<string[], T> parse)
    {
        try
        {
            var row = new Row(line, Cell.Int(cells, 0), cells, parse(cells));
            m_rows.Add(row);
            if (!Keys.Add(row.Key))
            {
                Report(row, Columns[0], "an earlier row has this key, so this one is never found");
            }
        }
        catch (TableCellException fault)
        {
            ReportCell(line, cells[0], Columns[fault.Column], fault.Problem);
        }
    }

    private void Report(Row row, string column, string message) => ReportCell(row.Line, row.Cells[0], column, message);

    private sealed record Row(int Line, int Key, string[] Cells, T Record);
}

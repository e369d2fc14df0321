using System.Reflection;

namespace Wumble.Content;

/// <summary>A table file being checked: its keys, and a way to report a fault at a row and column.</summary>
internal abstract class SourceTable(string name, string file, Type record, List<Problem> problems)
{
    /// <summary>The line on which faults of the whole table are reported.</summary>
    protected const int HeaderLine = 1;

    private readonly string[] m_columns =
    [
        .. record.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(column => column.MetadataToken)
            .Select(column => column.Name),
    ];

    public string Name => name;

    protected HashSet<int> Keys { get; } = [];

    protected IReadOnlyList<string> Columns => m_columns;

    public bool Has(int key) => Keys.Contains(key);

    /// <summary>Reports a fault that no single row has, such as a row that is missing.</summary>
    public void Report(string column, string message) =>
        problems.Add(new Problem(file, HeaderLine, $"column {column}: {message}"));

    public void RequireKeys(IEnumerable<int> keys, string why)
    {
        foreach (int key in keys.Where(key => !Has(key)))
        {
            Report(m_columns[0], $"there is no row {key}, {why}");
        }
    }

    protected int IndexOf(string column) => Array.IndexOf(m_columns, column);

    protected void ReportFile(string message) => problems.Add(new Problem(file, HeaderLine, message));

    protected void ReportCell(int line, string key, string column, string message) =>
        problems.Add(new Problem(file, line, $"row {key}, column {column}: {message}"));
}

namespace Wumble.Game;

/// <summary>Fetches the content of a table's file, or null when there is none.</summary>
public delegate byte[]? TableLoader(string tableName);

/// <summary>Fetches the content of a table's file and reports it, at once or later.</summary>
public delegate void TableLoaderAsync(string tableName, Action<byte[]?> callBack);

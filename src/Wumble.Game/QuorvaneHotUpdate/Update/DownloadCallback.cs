namespace QuorvaneHotUpdate;

/// <summary>The end of a request. The error text is empty when it succeeded.</summary>
public delegate void DownloadCallback<in T>(T? result, string error, double milliseconds, object? userData);

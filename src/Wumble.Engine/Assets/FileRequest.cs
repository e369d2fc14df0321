namespace Wumble.Engine;

/// <summary>Reads a whole file from a path or from a file, http or https address. It never throws.</summary>
public sealed class FileRequest : IOperation
{
    private static readonly HttpClient g_http = new();

    private FileRequest() { }

    public bool IsDone { get; private set; }

    /// <summary>Empty until the request is done, and after a failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>Why the request failed; null when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>Blocks until the file has been read.</summary>
    public static FileRequest Read(string address)
    {
        var request = new FileRequest();
        request.Fetch(address);
        request.IsDone = true;
        return request;
    }

    /// <summary>Reads across frames. A local file is always there by the next frame.</summary>
    public static FileRequest Start(string address)
    {
        var (request, run) = (new FileRequest(), Run.Current);
        if (IsRemote(address))
        {
            Task.Run(FetchAndReport);
        }
        else
        {
            FetchAndReport();
        }

        return request;

        void FetchAndReport()
        {
            request.Fetch(address);
            run.Post(() => request.IsDone = true);
        }
    }

    private static bool IsRemote(string address) => HasScheme(address, "http") || HasScheme(address, "https");

    private static bool HasScheme(string address, string scheme) =>
        address.StartsWith(scheme + "://", StringComparison.OrdinalIgnoreCase);

    private void Fetch(string address)
    {
        try
        {
            Bytes = IsRemote(address)
                ? g_http.GetByteArrayAsync(address).GetAwaiter().GetResult()
                : File.ReadAllBytes(HasScheme(address, "file") ? new Uri(address).LocalPath : address);
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
    }
}

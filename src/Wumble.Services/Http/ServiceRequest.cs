using System.Collections.Specialized;
using System.Text.Json;
using System.Web;

namespace Wumble.Services;

/// <summary>A request's path, and the values in its query and its JSON body.</summary>
internal sealed class ServiceRequest
{
    private readonly NameValueCollection m_query;
    private readonly Dictionary<string, string?> m_body;

    public ServiceRequest(string pathAndQuery, string body)
    {
        string[] parts = pathAndQuery.Split('?', 2);
        Path = parts[0];
        m_query = HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? "");
        m_body = body.Length > 0 ? ReadBody(body) : [];
    }

    public string Path { get; }

    /// <summary>A value that is missing, or lies in a malformed body, is empty; the operations refuse that.</summary>
    public string this[string name] => m_query[name] ?? m_body.GetValueOrDefault(name) ?? "";

    private static Dictionary<string, string?> ReadBody(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(body) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}

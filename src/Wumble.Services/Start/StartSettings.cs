using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wumble.Services;

/// <summary>
/// The values set on the start scene. Every one has a working default; a settings file names only those it changes:
/// <c>{ "isDebugMode": true, "update": { "serverUrl": "http://localhost:8000" } }</c>
/// </summary>
public sealed record StartSettings
{
    private static readonly JsonSerializerOptions g_format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>Shows the frame rate and debug lines, and turns on the debug switch of the online services.</summary>
    public bool IsDebugMode { get; init; }

    public string? UmengAppKey { get; init; }

    public string? UmengChannel { get; init; }

    public string? JuliangAppId { get; init; }

    public string? WxAppId { get; init; }

    public string? TapClientId { get; init; }

    public OnlineSettings Online { get; init; } = new();

    public UpdateSettings Update { get; init; } = new();

    /// <exception cref="FormatException">The text is malformed, or names a setting that does not exist.</exception>
    public static StartSettings Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<StartSettings>(json, g_format)
                ?? throw new FormatException("it must hold a JSON object");
        }
        catch (JsonException failure) when (failure is { InnerException: not JsonException, Path: "$" })
        {
            throw new FormatException("it must hold a JSON object", failure);
        }
        catch (JsonException failure)
        {
            string problem = failure.InnerException is JsonException || failure.Path is null or "$"
                ? "is not valid JSON"
                : $"sets \"{failure.Path[2..]}\", which is not a setting or takes another kind of value";
            throw new FormatException($"line {failure.LineNumber + 1} {problem}", failure);
        }
    }
}

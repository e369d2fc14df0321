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

    /// <summary>The size that the canvases scale to the screen. The templates are laid out for 1080 by 1920.</summary>
    public int DesignWidth { get; init => field = Positive(value, "designWidth"); } = 1080;

    /// <inheritdoc cref="DesignWidth"/>
    public int DesignHeight { get; init => field = Positive(value, "designHeight"); } = 1920;

    /// <summary>What the UI camera does before it draws: 1 sky, 2 solid colour, 3 depth only, 4 nothing.</summary>
    public ClearMode ClearFlags
    {
        get;
        init => field = Enum.IsDefined(value) ? value : throw new FormatException("clearFlags must be 1, 2, 3 or 4");
    } = ClearMode.DepthOnly;

    /// <summary>The colour that a UI camera clearing to a solid colour shows, such as "#203040ff".</summary>
    public string BackgroundColor
    {
        get;
        init => field = Color.TryParse(value, out _)
            ? value
            : throw new FormatException("backgroundColor must be a colour such as #203040ff");
    } = "#00000000";

    /// <summary>Only inside an editor, which no host of this game is: load assets from bundles there too.</summary>
    public bool EditorUseBundle { get; init; }

    /// <summary>Only inside an editor: make every bundle load wait for a later frame.</summary>
    public bool EditorAsyncLoad { get; init; }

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

    private static int Positive(int value, string name) =>
        value > 0 ? value : throw new FormatException($"{name} must be above 0");
}

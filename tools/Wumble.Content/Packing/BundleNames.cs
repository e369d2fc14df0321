namespace Wumble.Content;

internal static class BundleNames
{
    /// <summary>Holds templates, skeletons and materials.</summary>
    public const string Templates = "dps";

    public const string Data = "resbundle_data";
    public const string Sound = "resbundle_sound";

    /// <summary>The game asks for these by name, so they are written even when they are empty.</summary>
    public static IReadOnlyList<string> Required { get; } =
    [
        Templates, Data, Sound, Pictures("LoginUI"), Pictures("Food"), Pictures("Building"), Pictures("NewMain"),
        Pictures("MainUI"), Pictures("Story"),
    ];

    public static string Pictures(string folder) => "resbundle_atlas_" + folder.ToLowerInvariant();
}

namespace Wumble.Engine;

/// <summary>The folders and facts that a host gives its run.</summary>
/// <param name="PersistentDataPath">Where the game may write; kept between runs.</param>
/// <param name="AssetsPath">The read-only content that ships with the game.</param>
public sealed record AppInfo(string PersistentDataPath, string AssetsPath)
{
    /// <summary>Where the build puts the packed content: the usual <see cref="AssetsPath"/>.</summary>
    public static string ShippedAssetsPath => Path.Combine(AppContext.BaseDirectory, "AppAssets");

    /// <summary>The application's own folder.</summary>
    public string DataPath { get; init; } = AppContext.BaseDirectory;

    public string Version { get; init; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    public string Identifier { get; init; } = "";

    /// <summary>The engine stands in for a phone, whatever system the window is on.</summary>
    public AppPlatform Platform { get; init; } = AppPlatform.Android;

    public bool IsEditor { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.ChineseSimplified;

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>The part of the screen that nothing covers; the whole screen when not set.</summary>
    public Rect? SafeArea { get; init; }
}

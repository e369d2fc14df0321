/*
 * Turns the command line into a data folder, start settings and an optional window size. Parse
 * lets the library read the options, then checks each value itself, and reports what is wrong as a
 * StartupException whose message is meant for the player. A null result means that there is
 * nothing left to run.
 */
using System.CommandLine;
using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, StartSettings Settings, SKSizeI? Size)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
    /// back empty.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wumble");

    /// <returns>Null when the command line has been answered already, as --help and --version are.</returns>
    /// <exception cref="StartupException">An option or the settings file is wrong.</exception>
    public static LaunchOptions? Parse(string[] args)
    {
        var dataFolder = Describe("--data-dir", "DIR", $"Where the save lives. By default {UsualDataFolder}");
        var settings = Describe("--settings", "FILE", "A JSON file of start settings.");
        var size = Describe("--size", "WxH", "The window's size. By default it fits the display.");
        var command = new RootCommand("Break bamboo and run a little restaurant.") { dataFolder, settings, size };

        var given = command.Parse(args);
        // Checked before the action, since the library also answers a faulty command line with an
        // action. Only the first error is shown.
        if (given.Errors is [var error, ..])
        {
            throw new StartupException($"{error.Message} Try --help.");
        }

        // The root command has no action of its own, so one found here belongs to an option such
        // as --help.
        if (given.Action is not null)
        {
            given.Invoke();
            return null;
        }

        // The values are checked in this order, so a bad settings file is reported before a bad
        // size.
        return new LaunchOptions(
            ReadFolder(given.GetValue(dataFolder) ?? UsualDataFolder),
            given.GetValue(settings) is { } file ? ReadSettings(file) : new StartSettings(),
            given.GetValue(size) is { } text
                ? WindowSize.TryParse(text) ?? throw new StartupException(WindowSize.Advice)
                : null);
    }

    private static Option<string> Describe(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// GetFullPath would throw an ArgumentException on an empty path. A relative one is resolved
    /// against the current directory.
    /// </summary>
    private static string ReadFolder(string path) =>
        path.Length > 0 ? Path.GetFullPath(path) : throw new StartupException("--data-dir takes the path of a folder.");

    private static StartSettings ReadSettings(string file)
    {
        try
        {
            return StartSettings.Parse(File.ReadAllText(file));
        }
        catch (FormatException failure)
        {
            throw new StartupException($"Mend the settings file {file}: {failure.Message}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // ArgumentException covers a path that is no path at all, such as an empty one.
            throw new StartupException($"The settings file {file} cannot be read: check the path after --settings.");
        }
    }
}

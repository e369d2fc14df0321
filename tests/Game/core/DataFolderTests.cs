/*
 * Checks the Unix modes of everything below the data folder of a logged-in game. The first pass
 * looks at what a normal start and restart have written; the second loosens some modes, restarts
 * and expects them closed again. Warnings are collected throughout, so the list also proves that
 * closing an open folder is reported once and a clean start not at all.
 */
using System.Runtime.Versioning;

namespace Wumble.Tests;

public sealed class DataFolderTests
{
    /// <summary>
    /// In octal this is 600, and 700 for the folder, which needs the execute bit to be entered.
    /// </summary>
    private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnlyFile | UnixFileMode.UserExecute;

    private const UnixFileMode OpenFolder =
        OwnerOnlyFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void EveryFolderAndFileThatTheGameWritesIsForItsOwnerAloneAndAnOldOpenFolderIsClosed()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no file modes.");
        List<string> warnings = [];
        var options = new DriverOptions
        {
            Prepare = _ => Log.Received += entry => warnings.AddRange(entry.Kind == LogKind.Warning ? [entry.Message] : []),
        };
        using var game = TestGame.StartLoggedIn(options: options);
        // Taking the lock and letting it go leaves the lock file behind, so that its mode is
        // checked too.
        using (DataFolderLock.TryAcquire(game.DataFolder))
        {
        }

        game.Restart();
        Assert.Empty(warnings);
        Assert.Contains(Path.Combine(game.DataFolder, "wumble.lock"), Written(game.DataFolder));
        Assert.Contains(StorageTool.PathOf<PlayerData>(), Written(game.DataFolder));
        Assert.Contains(Path.Combine(game.DataFolder, "Android", "ver"), Written(game.DataFolder));
        // The path is part of both tuples only so that a failure names the entry concerned.
        Assert.All(Written(game.DataFolder), path => Assert.Equal(
            (path, Directory.Exists(path) ? OwnerOnlyFolder : OwnerOnlyFile), (path, File.GetUnixFileMode(path))));

        File.SetUnixFileMode(game.DataFolder, OpenFolder);
        File.SetUnixFileMode(StorageTool.PathOf<PlayerData>(), OwnerOnlyFile | UnixFileMode.OtherRead);
        // A leftover temporary file must not pass its own mode on to the next save. The changed
        // coin count gives that save something to write, and Flush finishes it before the modes
        // are read.
        File.WriteAllText(StorageTool.PathOf<PlayerData>() + Disk.TemporarySuffix, "left by a crash");
        game.Restart();
        game.Player.Coin += 1;
        game.Wait(2);
        StorageTool.Flush();

        Assert.Contains("now for its owner alone", Assert.Single(warnings));
        Assert.Equal(OwnerOnlyFolder, File.GetUnixFileMode(game.DataFolder));
        Assert.Equal(OwnerOnlyFile, File.GetUnixFileMode(StorageTool.PathOf<PlayerData>()));
        game.Restart();
        Assert.Single(warnings);
    }

    private static IEnumerable<string> Written(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories);
}

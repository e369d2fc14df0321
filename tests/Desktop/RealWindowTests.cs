/*
 * Runs the desktop program as a process and judges it by its pixels, window geometry, saved files,
 * exit code and error lines. Tests of quitting and window size drive a VirtualDisplay and a
 * RealProgram directly. Those that play the game use RehearsedWindow, which repeats each click in
 * a windowless game, so the expected values can be read from that game. The tests of a refused
 * start need only the process and what it prints.
 */
using System.Globalization;
using Wumble.Desktop;

namespace Wumble.Tests;

public sealed class RealWindowTests
{
    private const int ConsoleAccent = 0x1c9485;

    /// <summary>
    /// xUnit builds the class anew for each case, so a skip here covers them all.
    /// </summary>
    public RealWindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool.");

    /// <summary>
    /// The window is wider than the game, so a click lands only if the letterbox is accounted for. With OpenGL, the
    /// path of a hardware driver is taken too, though the display's driver draws on the CPU.
    /// </summary>
    [Theory]
    [InlineData("libGL.so.1", "close", null)]
    [InlineData("libGL.so.1", "close", "Hardware Renderer 9000")]
    [InlineData("no-such-driver", "SIGTERM", null)]
    public void AClickChangesThePictureAndClosingOrSigtermSaves(string openGl, string quit, string? renderer)
    {
        // Declared before the game and so disposed after it: the program never outlives the
        // display it draws on.
        using var display = new VirtualDisplay(940, 960);
        (string, string)[] environment = [("DISPLAY", display.Name), ("SDL_OPENGL_LIBRARY", openGl)];
        using var game = new RealProgram(
            "--size 940x960", renderer is null ? environment : [.. environment, ("WUMBLE_GL_RENDERER", renderer)]);
        string save = Path.Combine(game.DataFolder, "PlayerData.data");
        bool ConsoleIsShown() => display.PixelAt(230, 20) == ConsoleAccent;
        bool CollapseIsTicked() => display.PixelAt(630, 926) == ConsoleAccent;
        // The first save marks the end of the start-up. Input sent earlier could be lost.
        game.WaitUntil(() => File.Exists(save), "the start-up");

        // The window is focused explicitly before the key, since Xvfb has no window manager to
        // give it the keyboard.
        display.Do("mousemove 470 480 search --name Wumble windowfocus --sync key F4");
        game.WaitUntil(ConsoleIsShown, "the console");
        Assert.False(CollapseIsTicked());
        // The pointer goes back to the middle after the click, so that the pixels are compared
        // without it over the control.
        display.Do("mousemove 680 926 click 1 mousemove 470 480");
        game.WaitUntil(() => CollapseIsTicked() && display.PixelAt(720, 912) != ConsoleAccent, "the tick");

        // The start-up has already written a save, so only with that one gone does a file at the
        // end prove that quitting saves.
        File.Delete(save);
        if (quit == "close")
        {
            display.CloseWindow("Wumble");
        }
        else
        {
            game.Terminate();
        }

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.True(File.Exists(save));

        // What had to be compiled is noted for the next start, in a file for its owner alone like every other.
        var compiled = new FileInfo(Path.Combine(game.DataFolder, CompiledAhead.Profile));
        Assert.True(compiled.Length > 0);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, compiled.UnixFileMode);
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(600, 1600)]
    public void WithoutASizeTheWindowIsAPortraitThatTheDisplayHoldsWhole(int width, int height)
    {
        using var display = new VirtualDisplay(width, height);
        using var game = new RealProgram("", ("DISPLAY", display.Name));
        string? geometry = null;
        // Ask gives null while the search finds no window, so the wait ends with the first
        // geometry that xdotool prints.
        game.WaitUntil(
            () => (geometry = display.Ask("search --name Wumble getwindowgeometry --shell")) is not null, "the window");

        // The shell form is one NAME=number per line, such as WIDTH=540.
        var window = geometry!.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var (left, top, across, down) = (window["X"], window["Y"], window["WIDTH"], window["HEIGHT"]);

        // Multiplied out, so that 9:16 is checked exactly and without rounding: 540x960 gives 8640
        // on both sides.
        Assert.Equal(across * 16, down * 9);
        Assert.True(left >= 0 && top >= 0 && left + across <= width && top + down <= height, geometry);
        // The larger share belongs to the side that limits the window. On a 600x1600 display, a
        // 540x960 window takes 0.9 of the width and 0.6 of the height, and 0.9 counts.
        Assert.InRange(Math.Max((float)across / width, (float)down / height), 0.8f, 1);
    }

    [Fact]
    public void ANewcomerGetsFromAFreshDataFolderToAFirstBreak()
    {
        using var window = new RehearsedWindow();
        var rehearsal = window.Rehearsal;
        LogIn(window);

        // Read before the click, because Click plays it in the rehearsal too and may change this
        // very value.
        int energy = rehearsal.Player.Energy;
        window.Click(rehearsal.PlayButton);

        // The draw is not ours to decide here, and a spell of free breaks costs no energy.
        window.WaitForSave(save => save.Energy < energy || save.EnergyState != 0, "the break");
    }

    /// <summary>The window's wheel turns as the game's: a notch away brings the upper part of the map into view.</summary>
    [Fact]
    public void TheWheelMovesTheMapInTheWindowAsItDoesInTheGame()
    {
        using var window = new RehearsedWindow();
        LogIn(window);
        window.Click(GameDriver.MainBottom + "MapButton");
        // The map takes the wheel once its controls have come to rest.
        window.WaitUntilShown("MainUI/HomeBtn", isStill: true);
        var map = window.Rehearsal.Find(GameDriver.StageMap).Transform;
        float start = map.AnchoredPosition.Y;

        window.Wheel(GameDriver.StageMap, 3);
        window.Wheel(GameDriver.StageMap, -1);
        // Three notches away and one back leave two, and each notch away lowers the map by one
        // step. The position is the rehearsal's; that the window agrees was checked by Wheel,
        // which waits until both look alike.
        Assert.Equal(start - (2 * ScrollView.WheelStep), map.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData("--size 540x960", "DISPLAY", "no display")]
    [InlineData("--size 540x960", "FONTCONFIG_FILE", "no Chinese font")]
    [InlineData("--size huge", "DISPLAY", "--size takes WxH")]
    [InlineData("--fast", "DISPLAY", "Try --help")]
    [InlineData("--settings /dev/null", "DISPLAY", "Mend the settings file")]
    public void WhatKeepsItFromStartingIsSaidInOneLine(string options, string brokenVariable, string advice)
    {
        // One file breaks either variable: as FONTCONFIG_FILE it is a configuration without fonts,
        // and as DISPLAY its path names no X server. In the rows with a bad option the display is
        // broken as well, yet the single line must be about the option.
        string noFonts = Path.GetTempFileName();
        File.WriteAllText(noFonts, "<fontconfig />");
        using var game = new RealProgram(options, (brokenVariable, noFonts));

        // The file must last until the program has ended, as it may be read at any time during the
        // start.
        var (code, errors) = game.WaitForExit();
        File.Delete(noFonts);

        Assert.Equal(1, code);
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndLeavesItAlone()
    {
        string folder = Directory.CreateTempSubdirectory("wumble-").FullName;
        // The test process itself holds the lock in place of a first copy, so it must be taken
        // before the program starts.
        using var first = DataFolderLock.TryAcquire(folder);
        using var second = new RealProgram(folder, "--size 540x960", ("DISPLAY", ""));

        var (code, errors) = second.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("already running", Assert.Single(errors.TrimEnd().Split('\n')));
        // Only the lock that the test took is there, so the refused copy has left no save, log or
        // other file behind.
        Assert.Equal(["wumble.lock"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    private static void LogIn(RehearsedWindow window)
    {
        var rehearsal = window.Rehearsal;
        window.Click(GameDriver.ConsentPanel + "/Mask/OKBtn");
        window.Click(GameDriver.Title + "/LoginBtn");
        window.Click(GameDriver.LoginPanel + "/AgreeText/Toggle");
        window.Click(GameDriver.LoginPanel + "/WechatLoginBtn");
        // Whether the sign-in panel comes up is asked of the rehearsal, and the window is expected
        // to follow. Each click then waits for its button, so the order here must be that of the
        // screens.
        if (rehearsal.IsShown<UISignInPanel>())
        {
            window.Click("SignInPanel/Day1");
            window.Click("AdvertismentUI/Mask/CancelBtn");
            window.Click("RewardPanel/Mask/CloseBtn");
        }

        // Taken after the last click, so the wait ends only with a save that has caught up with
        // the rehearsal.
        int energy = rehearsal.Player.Energy;
        window.WaitForSave(save => save.VxLogin && save.Energy == energy, "the login");
    }
}

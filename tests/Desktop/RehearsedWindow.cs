using System.Diagnostics;
using SkiaSharp;

namespace Wumble.Tests;

/// <summary>
/// The real program in a window, beside a windowless game that plays the same clicks. That one tells where a button
/// is and how it looks, so a click waits until the window shows the button, however slow the machine.
/// </summary>
internal sealed class RehearsedWindow : IDisposable
{
    private const int PatchRadius = 24;
    private const int MostMeanDifference = 12;
    private const double SecondsToComeToRest = 3;
    private const double SecondsToBeStill = 0.5;

    private static readonly SKSizeI g_size = GameDriver.UsualWindow;

    private readonly VirtualDisplay m_display = new(g_size.Width, g_size.Height);
    private readonly RealProgram m_program;

    public RehearsedWindow() =>
        m_program = new RealProgram($"--size {g_size.Width}x{g_size.Height}", ("DISPLAY", m_display.Name));

    public TestGame Rehearsal { get; } =
        TestGame.Start(options: new DriverOptions { StartTime = TimeProvider.System.GetLocalNow().DateTime });

    public void Click(string path)
    {
        var pixel = WaitUntilShown(path);

        // As a player would: what has just appeared, or has just left, takes no presses for a moment.
        Thread.Sleep(TimeSpan.FromSeconds(EventSystem.SettlingSeconds * 1.5));
        m_display.Do($"mousemove {pixel.X} {pixel.Y} click 1");

        Rehearsal.Send(path);
        Rehearsal.Wait(SecondsToComeToRest);
    }

    /// <summary>Turns the wheel in both, and waits until the window shows what the rehearsal does there.</summary>
    /// <param name="path">What to turn it over.</param>
    /// <param name="notches">Positive away from the player, which is the button 4 of X.</param>
    public void Wheel(string path, int notches)
    {
        var pixel = WaitUntilShown(path);
        m_display.Do($"mousemove {pixel.X} {pixel.Y} click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");
        Rehearsal.Wheel(path, notches);
        Rehearsal.Wait(SecondsToComeToRest);
        WaitUntilShown(path, $"the wheel's turn by {notches} over {path}");
    }

    /// <summary>Waits until the window shows the object as the rehearsal does.</summary>
    /// <param name="isStill">
    /// Whether to wait, too, until the window has shown it unchanged for a while: near the end of a slide the picture
    /// is already close enough, but what the slide brings may not yet be ready for the player.
    /// </param>
    /// <returns>The window's pixel at which the rehearsal reaches the object.</returns>
    public SKPointI WaitUntilShown(string path, string? what = null, bool isStill = false)
    {
        Rehearsal.Settle();
        Vector2 point = Rehearsal.Reach(path) * g_size.Width / Screen.Width;
        var pixel = new SKPointI((int)point.X, g_size.Height - (int)point.Y);
        using SKBitmap expected = Rehearsal.Render();
        (int[] Patch, Stopwatch Since)? still = null;
        m_program.WaitUntil(IsShownAndStill, what ?? $"{path} in the window");
        return pixel;

        bool IsShownAndStill()
        {
            var shown = m_display.Snapshot();
            if (MeanDifference(expected, shown, pixel) > MostMeanDifference)
            {
                still = null;
                return false;
            }

            if (!isStill)
            {
                return true;
            }

            int[] patch = Patch(pixel).Select(at => shown(at.X, at.Y)).ToArray();
            if (still is not { } last || !last.Patch.AsSpan().SequenceEqual(patch))
            {
                still = (patch, Stopwatch.StartNew());
                return false;
            }

            return last.Since.Elapsed.TotalSeconds >= SecondsToBeStill;
        }
    }

    public void WaitForSave(Func<PlayerData, bool> condition, string what)
    {
        string path = Path.Combine(m_program.DataFolder, "PlayerData.data");
        PlayerData? Read() => File.Exists(path) ? NrbfReader.Read<PlayerData>(File.ReadAllBytes(path)) : null;
        m_program.WaitUntil(() => Read() is { } save && condition(save), $"{what} to be saved");
    }

    public void Dispose()
    {
        m_program.Dispose();
        m_display.Dispose();
        Rehearsal.Dispose();
    }

    /// <summary>How far the window is from the picture around a pixel, in levels of one colour channel.</summary>
    private static double MeanDifference(SKBitmap expected, Func<int, int, int> shown, SKPointI around) =>
        Patch(around).Average(at =>
        {
            (SKColor a, SKColor b) = (expected.GetPixel(at.X, at.Y), (uint)shown(at.X, at.Y));
            return (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0;
        });

    /// <summary>The window's pixels around a pixel, those beyond its edges taken at the edge.</summary>
    private static IEnumerable<SKPointI> Patch(SKPointI around)
    {
        var offsets = Enumerable.Range(-PatchRadius, 2 * PatchRadius);
        return offsets.SelectMany(_ => offsets, (x, y) => new SKPointI(
            Math.Clamp(around.X + x, 0, g_size.Width - 1),
            Math.Clamp(around.Y + y, 0, g_size.Height - 1)));
    }
}

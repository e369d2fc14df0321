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
    /// <returns>The window's pixel at which the rehearsal reaches the object.</returns>
    public SKPointI WaitUntilShown(string path, string? what = null)
    {
        Rehearsal.Settle();
        Vector2 point = Rehearsal.Reach(path) * g_size.Width / Screen.Width;
        var pixel = new SKPointI((int)point.X, g_size.Height - (int)point.Y);
        using SKBitmap expected = Rehearsal.Render();
        m_program.WaitUntil(() => MeanDifference(expected, pixel) <= MostMeanDifference, what ?? $"{path} in the window");
        return pixel;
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
    private double MeanDifference(SKBitmap expected, SKPointI around)
    {
        var shown = m_display.Snapshot();
        var offsets = Enumerable.Range(-PatchRadius, 2 * PatchRadius);
        return offsets.SelectMany(_ => offsets, (x, y) => Difference(around.X + x, around.Y + y)).Average();

        double Difference(int x, int y)
        {
            (x, y) = (Math.Clamp(x, 0, g_size.Width - 1), Math.Clamp(y, 0, g_size.Height - 1));
            (SKColor a, SKColor b) = (expected.GetPixel(x, y), (uint)shown(x, y));
            return (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0;
        }
    }
}

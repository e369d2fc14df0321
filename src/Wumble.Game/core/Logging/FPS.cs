/*
 * Counts frames in OnFrame and, once more than f_UpdateInterval seconds have passed, turns the
 * count into the text that OnGui draws until the next measurement.
 */
using System.Globalization;

namespace Wumble.Game;

/// <summary>Shows the frame rate and the time of day, in debug mode.</summary>
public sealed class FPS : Component, IGuiDrawer
{
    public float f_UpdateInterval = 0.5f;

    private const string Caption = "FPS: ";
    private const int FontSize = 40;
    private const int Top = 100;
    private const int Side = 250;

    private double f_LastInterval;
    private int i_Frames;
    private string m_FPS = Caption;

    public void OnGui(Gui gui) => gui.Label(new Rect(Screen.Width / 2, Top, Side, Side), m_FPS, FontSize);

    protected override void OnStart() => (f_LastInterval, i_Frames) = (Clock.RealTime, 0);

    protected override void OnFrame()
    {
        i_Frames++;
        double now = Clock.RealTime;
        // The strict comparison keeps the divisor above zero even with an interval of 0.
        if (now > f_LastInterval + f_UpdateInterval)
        {
            // An average over the real elapsed time, not the nominal interval: 31 frames in 0.52 s
            // give 59.62, shown in green with 16.77 ms per frame.
            m_FPS = Caption + Describe((float)(i_Frames / (now - f_LastInterval)));
            (f_LastInterval, i_Frames) = (now, 0);
        }
    }

    private static string Describe(float fps)
    {
        string htmlColorTag = fps switch
        {
            >= 50 => "<color=#00ff00>",
            >= 30 => "<color=yellow>",
            _ => "<color=red>",
        };
        // The invariant culture applies to the two F2 numbers; ToLongTimeString formats by the
        // current culture.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{htmlColorTag}{Clock.Now.ToLongTimeString()}\nFPS:{fps:F2} </color>\n"
                + $"{htmlColorTag}M S:{1000 / fps:F2}</color>");
    }
}

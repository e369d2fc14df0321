using System.Globalization;
using System.Runtime.InteropServices;

namespace Wumble.Tests;

// Xvfb has no window manager to own a close button, so the request is sent here as a window manager sends it.
internal sealed partial class VirtualDisplay
{
    private const string X11 = "libX11.so.6";
    private const long ClientMessage = 33;

    /// <summary>Asks the window to close, as its close button would.</summary>
    public void CloseWindow(string title)
    {
        long window = long.Parse(Ask($"search --name {title}")!.Split('\n')[0], CultureInfo.InvariantCulture);
        nint connection = XOpenDisplay(Name);
        Assert.NotEqual(0, connection);
        try
        {
            // The longs of an XEvent that holds a client message: type, serial, whether sent, display, window,
            // message type, format, and then the data.
            var message = new long[24];
            (message[0], message[4], message[6]) = (ClientMessage, window, 32);
            message[5] = (long)XInternAtom(connection, "WM_PROTOCOLS", false);
            message[7] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false);
            Assert.NotEqual(0, XSendEvent(connection, (nuint)window, false, 0, message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint mask, long[] message);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}

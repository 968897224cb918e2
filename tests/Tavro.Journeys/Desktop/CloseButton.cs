/*
 * Finds the window of a running game with xdotool, then asks it to close through libX11. WindowOf
 * comes first and yields the handle that Click needs; both must name the same display. The message
 * is only a request, so the game runs its own shutdown.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavro.Journeys.Desktop;

/// <summary>Sends a window what a window manager does when its close button is clicked.</summary>
public static class CloseButton
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerItem = 32;
    private const int WordsPerEvent = 24;

    /// <summary>Waits until the process has shown a window, and yields it.</summary>
    public static async Task<nint> WindowOf(Process game, string display)
    {
        // After 120 seconds without a window the search is ended, its output is empty, and Parse
        // throws.
        var start = new ProcessStartInfo("timeout", $"120 xdotool search --sync --onlyvisible --pid {game.Id}")
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display },
        };
        using var search = Process.Start(start)!;
        return nint.Parse(await search.StandardOutput.ReadToEndAsync());
    }

    public static void Click(nint window, string display)
    {
        var connection = XOpenDisplay(display);
        // An XEvent takes up 24 longs. In a 64-bit client message, slot 0 is the type, 4 the
        // window, 5 the message type, 6 the format and 7 the first item of data.
        var message = new nint[WordsPerEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false);
        XSendEvent(connection, window, propagate: false, mask: 0, message);
        // Closing the connection also flushes it, so the event is sent before Click returns.
        XCloseDisplay(connection);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern void XSendEvent(nint connection, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint connection);
}

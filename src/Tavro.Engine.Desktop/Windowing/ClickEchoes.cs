using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavro.Engine.Desktop.Windowing;

/// <summary>
/// X11 reports a press twice: from the device, and again when the window manager has let it through. SDL ignores the
/// second only while the button is still down, so a tap on a touchpad would click twice. Both bear the same time.
/// </summary>
internal static unsafe class ClickEchoes
{
    private const int ExtensionEvent = 35;
    private const int ButtonPress = 4;

    /// <summary>Left, middle and right, counted from 1; the wheel's notches come after them.</summary>
    private const int Buttons = 3;

    private static readonly nuint[] LastPressedAt = new nuint[Buttons + 1];

    public static void Silence() => SDL_SetX11EventHook(&IsNews, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool IsNews(nint unused, nint next)
    {
        var envelope = (Envelope*)next;
        if (envelope->Header is not { Type: ExtensionEvent, Kind: ButtonPress } || envelope->Contents is null)
            return true;
        var press = *envelope->Contents;
        return press.Button is < 1 or > Buttons
            || Interlocked.Exchange(ref LastPressedAt[press.Button], press.Time) != press.Time;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Header(int Type, nuint Serial, int IsSent, nint Display, int Extension, int Kind);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Envelope
    {
        public readonly Header Header;
        public readonly uint Cookie;
        public readonly Press* Contents;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Press(Header Header, nuint Time, int Device, int Source, int Button);
}

using Tavro.Engine.Devices;
using static SDL.SDL3;

namespace Tavro.Engine.Desktop.Windowing;

/// <summary>Keeps the device's clipboard and the system's in step.</summary>
internal sealed class Clipboard(Device device)
{
    private string _shared = device.Clipboard;

    /// <summary>Hands the system what the game has copied, even if it copied the same text before.</summary>
    public void Publish()
    {
        if (!ReferenceEquals(device.Clipboard, _shared))
            SDL_SetClipboardText(_shared = device.Clipboard);
    }

    /// <summary>Asks the program that holds the clipboard, which can be slow: call it only before a paste.</summary>
    public void Fetch() => device.Clipboard = _shared = SDL_GetClipboardText() ?? "";
}

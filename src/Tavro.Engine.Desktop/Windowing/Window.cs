/*
 * Owns SDL's video subsystem, one window and its OpenGL context. The constructor starts video,
 * creates the window and then the context; if one of these fails, SDL is shut down and a
 * HostUnavailableException carries the reason. A window on a display is then measured, which fills
 * in the device's size and DPI and this class's density and refresh rate, and it begins to answer
 * the device's requests to turn or to open an address. Measure has to run again when the size or
 * the display changes. Dispose ends with SDL_Quit, which shuts down every SDL subsystem, so other
 * users of SDL must be finished by then.
 */
using SDL;
using Tavro.Engine.Devices;
using static SDL.SDL3;

namespace Tavro.Engine.Desktop.Windowing;

/// <summary>The system's window with its OpenGL context. Keeps the <see cref="Device"/> up to date, and answers it.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const float UsualRefreshRate = 60;
    private const float UnscaledDpi = 96;
    private const int ShortestSide = 240;

    private readonly Device _device;
    private readonly SDL_GLContextState* _context;

    public Window(WindowOptions options, Device device)
    {
        (_device, IsOffscreen) = (device, options.Offscreen);
        StartVideo();
        Handle = Create(options);
        // A window that could not be created leaves the context null as well, so the one check
        // below covers both failures.
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Unavailable("The game needs OpenGL 3.3, which the graphics driver does not offer");

        // Offscreen, this stays the screen size, since the real window is only a small square.
        device.ScreenSize = new Vector2(options.Width, options.Height);
        if (IsOffscreen)
            return;
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
        Measure();
        device.OrientationRequested += Turn;
        device.UrlRequested += OpenUrl;
    }

    public SDL_Window* Handle { get; }
    public bool IsOffscreen { get; }
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    public bool HasFocus => SDL_GetKeyboardFocus() == Handle;

    /// <summary>Pixels to each of the units that the system gives pointer positions in.</summary>
    public float PixelDensity { get; private set; } = 1;

    public float RefreshRate { get; private set; } = UsualRefreshRate;

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        _device.ScreenSize = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        // A display scale of 1.5 gives 144 DPI.
        _device.Dpi = UnscaledDpi * SDL_GetWindowDisplayScale(Handle);
        PixelDensity = SDL_GetWindowPixelDensity(Handle);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        // SDL reports a rate of zero when it does not know it, and there may be no mode at all;
        // both fall back to 60.
        RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
    }

    /// <summary>Brings in a pointer that has strayed outside the window, where it could not be captured.</summary>
    public void FetchPointer()
    {
        // The screen size is in pixels but the warp takes window units: 1600 pixels at a density
        // of 2 are 800 units, so the centre lies at 400.
        var centre = _device.ScreenSize / PixelDensity / 2;
        if (HasFocus && SDL_GetMouseFocus() != Handle)
            SDL_WarpMouseInWindow(Handle, centre.X, centre.Y);
    }

    public void Swap()
    {
        if (!IsOffscreen)
            SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        // An offscreen window never subscribed, and removing a handler that is not there does
        // nothing.
        _device.OrientationRequested -= Turn;
        _device.UrlRequested -= OpenUrl;
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static HostUnavailableException Unavailable(string problem)
    {
        // Read before SDL_Quit, since shutting down may change the last error.
        var reason = SDL_GetError()?.ReplaceLineEndings(" ");
        SDL_Quit();
        return new HostUnavailableException($"{problem} ({reason}).");
    }

    private static void OpenUrl(string url)
    {
        // The system would open a file or start a program just as readily.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            Log.Warning($"Not a web address: {url}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    /// <summary>
    /// The hints come before SDL_Init, which is where the video driver is chosen.
    /// </summary>
    private void StartVideo()
    {
        // Left to choose, SDL settles for drawing offscreen when it finds no display.
        if (IsOffscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, _device.IsMobile ? "0" : "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Unavailable("There is no display to open the game's window on");
        if (SDL_GetCurrentVideoDriver() == "x11")
            ClickEchoes.Silence();
    }

    private SDL_Window* Create(WindowOptions options)
    {
        // SDL applies these attributes when it creates the window and the context, so they must be
        // set before either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        // Where windows are measured in raw pixels, a dense screen needs a larger one; it must still fit.
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        // The window grows by the display's scale at most and never shrinks below the options. At
        // scale 2, 1280 by 720 in a room of 1920 by 1080 grows only 1.5 times; in a room 1000 wide
        // the ratio falls below 1 and is raised to 1.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Clamp(MathF.Min((float)room.w / options.Width, (float)room.h / options.Height), 1, scale);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        // Offscreen, the picture has a target of its own, and the window only lends its context.
        if (IsOffscreen)
            return SDL_CreateWindow(options.Title, ShortestSide, ShortestSide, flags);
        return SDL_CreateWindow(options.Title, (int)(options.Width * scale), (int)(options.Height * scale), flags);
    }

    private void Turn(bool landscape)
    {
        int width,
            height;
        SDL_GetWindowSize(Handle, &width, &height);
        // Only swaps the sides when needed: 720 by 1280 becomes 1280 by 720 for landscape, and a
        // window that already lies that way keeps its size.
        var (shorter, longer) = (Math.Min(width, height), Math.Max(width, height));
        SDL_SetWindowSize(Handle, landscape ? longer : shorter, landscape ? shorter : longer);
        // The system may resize the window later, so this waits for it; otherwise Measure could
        // read the old size.
        SDL_SyncWindow(Handle);
        Measure();
    }
}

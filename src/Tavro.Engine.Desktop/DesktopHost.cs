using System.Runtime.InteropServices;
using SkiaSharp;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Desktop.Rendering;
using Tavro.Engine.Desktop.Sound;
using Tavro.Engine.Desktop.Windowing;

namespace Tavro.Engine.Desktop;

/// <summary>Gives a game loop a window, input, a picture and sound.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly GameLoop _loop;
    private readonly Window _window;
    private readonly Compositor _compositor;

    private DesktopHost(GameLoop loop, Window window)
    {
        (_loop, _window) = (loop, window);
        NativeHeap.MapLargeBlocks();
        _compositor = new Compositor(loop, Window.FindFunction, window.IsOffscreen);
    }

    /// <summary>Raised when a picture has reached the screen.</summary>
    public event Action? Presented;

    /// <exception cref="HostUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static DesktopHost Open(GameLoop loop, WindowOptions options) => new(loop, new Window(options, loop.Device));

    /// <summary>Runs the game in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        var input = _window.IsOffscreen ? null : new InputPump(_window, _loop.Input, _loop.Device);
        using var speakers = _window.IsOffscreen ? null : new Speakers(_loop.Audio);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var pacer = new FramePacer();
        _loop.Drawing += Present;
        while (!_loop.IsQuitting)
        {
            var seconds = pacer.WaitForFrame(_window.RefreshRate);
            input?.Pump();
            if (!_loop.IsQuitting)
                _loop.Step(seconds);
        }
        _loop.Drawing -= Present;
    }

    /// <summary>Draws the game as it stands, and waits until the picture is finished.</summary>
    public void Draw()
    {
        Present();
        _compositor.Finish();
    }

    /// <summary>Draws the game as it stands into an image.</summary>
    public SKImage Screenshot()
    {
        _compositor.Draw();
        return _compositor.ReadScreen();
    }

    public void Dispose()
    {
        _compositor.Dispose();
        _window.Dispose();
    }

    // The first signal lets the game save; a second ends it at once.
    private void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !_loop.IsQuitting;
        GameLoop.Quit();
    }

    private void Present()
    {
        if (_window.IsMinimised)
            return;
        _compositor.Draw();
        _window.Swap();
        Presented?.Invoke();
    }
}

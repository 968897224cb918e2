using System.Diagnostics;
using SkiaSharp;
using Tavro.Engine.Desktop.Rendering.Passes;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>
/// Draws a little of everything behind a loading screen, a few things each frame, so that meshes and pictures are on
/// the GPU and shaders are compiled before they are first seen.
/// </summary>
internal sealed class Rehearsal(Lazy<SceneRenderer> scenes, GRContext skia, Func<Film> film, Action drawWorld)
{
    private const float SecondsBetweenPasses = 0.5f;

    private static readonly TimeSpan ShareOfFrame = TimeSpan.FromMilliseconds(12);

    private readonly Specimens _specimens = new();
    private IEnumerator<Action>? _pass;
    private Painter? _painter;
    private double _nextPass;

    public bool IsUnderWay => _pass is not null;

    /// <summary>Leaves scribbles on the canvas, which the loading screen must paint over.</summary>
    public void Continue(SKCanvas canvas)
    {
        if (_pass is null && Time.RealNow < _nextPass)
            return;
        if (canvas != _painter?.Canvas)
            _painter = new Painter(canvas);
        _pass ??= Pass().GetEnumerator();
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < ShareOfFrame; _pass.Current())
            if (!_pass.MoveNext())
            {
                Rest();
                return;
            }
    }

    /// <summary>Drops the pass under way, and begins no other for a moment.</summary>
    public void Rest() => (_pass, _nextPass) = (null, Time.RealNow + SecondsBetweenPasses);

    // Things keep arriving while the screen is up, so there are several passes, each over what is new.
    private IEnumerable<Action> Pass()
    {
        if (Camera.Main is not null)
        {
            var hasNews = false;
            foreach (var step in scenes.Value.Rehearse(film))
            {
                hasNews = true;
                yield return step;
            }
            if (hasNews)
                yield return drawWorld;
        }

        foreach (var stroke in _specimens.TakeNew())
            yield return () =>
            {
                skia.ResetContext();
                stroke(_painter!);
                skia.Flush();
            };
    }
}

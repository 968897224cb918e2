using Tavro.Boxing.Core.Loading;

namespace Tavro.Boxing.Content.Screens.Loading;

/// <summary>The first picture of a run. It uses nothing that is slow to make.</summary>
public static class BootScreen
{
    public static IEnumerable<Part> Build()
    {
        var progress = Progress().Sized(320, 10);
        yield return Screen(
            "Boot",
            Layer.Loading,
            Backdrop(new Plate(Theme.Surface, Theme.Ground * 0.7f)),
            Image(Theme.Glow, Theme.Red.WithAlpha(0.2f)).Anchored(Anchor.Centre, 0, 30).Sized(1000, 640),
            Column(Logo(480), progress).Centred().Spaced(Theme.ScreenMargin),
            new AppPreloader { Progress = progress }
        );
    }
}

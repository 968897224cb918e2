using Tavro.Boxing.Core.Loading;

namespace Tavro.Boxing.Content.Screens.Loading;

/// <summary>The first picture of a run. It uses nothing that is slow to make.</summary>
public static class BootScreen
{
    public static IEnumerable<Part> Build()
    {
        var progress = Progress().Sized(IsPortrait ? 320 : 400, 12);
        yield return Screen(
            "Boot",
            Layer.Loading,
            Backdrop(EmptyRing.Picture),
            Column(Logo(IsPortrait ? 480 : 600), progress).Centred().Spaced(Theme.Gap).Inset(bottom: 210),
            new AppPreloader { Progress = progress }
        );
    }
}

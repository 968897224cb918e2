using Tavro.Boxing.Online.Matches;

namespace Tavro.Boxing.Content.Templates.Online;

/// <summary>
/// Colours the countdown's stripes as the fight display will be: the player's corner on the left and his opponent's on
/// the right. An onlooker, who claimed no second corner, sees red on the left.
/// </summary>
public sealed class CountdownCorners : Component
{
    public required Image Own { get; init; }
    public required Image Theirs { get; init; }

    protected override void OnLateUpdate()
    {
        var isSecond = StreetSubscription.Instance is { IsSecond: true };
        (Own.Color, Theirs.Color) = isSecond ? (Theme.Blue, Theme.Red) : (Theme.Red, Theme.Blue);
    }
}

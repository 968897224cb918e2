using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Journeys.Support.Players;

// Things are found by what they say, in any case of letters, and only where a player could see and reach them.
public sealed partial class Player
{
    /// <summary>How long a control must have stood still, so that one which is sliding in is not missed.</summary>
    private const int SettlingFrames = 3;

    public IEnumerable<string> VisibleTexts => UserInterface.Current.VisibleLabels.Select(label => label.PlainText);

    public bool IsLoading => DIContainer.TryGetService<LoaderService>() is null or { IsShown: true };

    /// <summary>Everything that answers a press or a drag now, each with a point where it does.</summary>
    public List<(SceneObject Handle, Vector2 Point)> Handles =>
        [
            .. UserInterface
                .Current.RaycastTargets.Select(graphic =>
                    (Handle: HandleOf(graphic.Object)!, Point: graphic.Element.ScreenCentre)
                )
                .Where(found =>
                    found.Handle is not null
                    && found.Handle.Get<Control>() is null or { IsUsable: true }
                    && HandleOf(UserInterface.Current.Raycast(found.Point)?.Object) == found.Handle
                )
                .DistinctBy(found => found.Handle),
        ];

    /// <summary>Whether some text on the screen contains this one.</summary>
    public bool Sees(string text) =>
        VisibleTexts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public Task UntilSees(string text, float within = PatienceSeconds) =>
        Until(() => Sees(text), within, $"the text \"{text}\"");

    public Task UntilLoaded() => Until(() => !IsLoading);

    /// <summary>Clicks the topmost usable control that says exactly this, or else whose object has this name.</summary>
    public async Task Click(string text, float within = PatienceSeconds) => await ClickAt(await Locate(text, within));

    /// <summary>Waits until a control can be clicked, and yields where.</summary>
    public async Task<Vector2> Locate(string text, float within = PatienceSeconds)
    {
        var (point, stillFor) = ((Vector2?)null, 0);
        await Until(
            () =>
            {
                var before = point;
                point = PlaceOf(text);
                stillFor = point is { } now && before is { } then && Vector2.Distance(now, then) < 1 ? stillFor + 1 : 0;
                return stillFor >= SettlingFrames;
            },
            within,
            $"a control \"{text}\""
        );
        return point!.Value;
    }

    /// <summary>Clicks the empty field that shows this placeholder, and types into it.</summary>
    public async Task Fill(string placeholder, string text)
    {
        await Click(placeholder);
        await Type(text);
    }

    /// <summary>Where a click would reach that control in this frame, if anywhere.</summary>
    public Vector2? PlaceOf(string text) =>
        UserInterface
            .Current.VisibleLabels.Reverse()
            .Where(label => label.PlainText.Equals(text, StringComparison.OrdinalIgnoreCase))
            .Concat(
                UserInterface.Current.Visible.Where(graphic =>
                    graphic.Object.Name == text || graphic.Object.GetInParents<Control>()?.Object.Name == text
                )
            )
            .FirstOrDefault(IsWithinReach)
            ?.Element.ScreenCentre;

    private static SceneObject? HandleOf(SceneObject? hit) =>
        (hit?.GetInParents<IPressHandler>() as Component ?? hit?.GetInParents<IDragHandler>() as Component)?.Object;

    private static bool IsWithinReach(Graphic graphic) =>
        UserInterface.Current.Raycast(graphic.Element.ScreenCentre)?.Object is { } hit
        && (
            graphic.Object.GetInParents<Control>() is { } control
                ? control.IsUsable && hit.IsWithin(control.Object)
                : graphic.Object.IsWithin(hit) && hit.GetInParents<IPressHandler>() is not null
        );
}

/*
 * Looks at the game between frames, at least half a second apart, and throws once one of a list of
 * conditions has held for too long without a break. Guard hooks Look onto the performance's
 * Stepped event. A look runs the tests in _deadEnds and keeps a running total for them in _lasted.
 * The exception leaves through the loop in Performance.Run, so it ends the journey whatever the
 * script is waiting for at the time.
 */
using Tavro.Boxing.Chat;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Sturdiness;

/// <summary>Fails a journey when the game stays in a state that it should only ever pass through.</summary>
public sealed class Watchdog
{
    private const float SecondsBetweenLooks = 0.5f;

    private readonly Player _player;
    private readonly (string Name, float Seconds, Func<bool> Holds)[] _deadEnds;
    /// <summary>
    /// Seconds that the dead end at the same index has held in a row; the two arrays must stay the
    /// same length and order.
    /// </summary>
    private readonly float[] _lasted;
    private float _nextLook;

    private Watchdog(Player player)
    {
        _player = player;
        _deadEnds =
        [
            ("The loading screen has not lifted", 20, () => player.IsLoading),
            ("No camera has filmed", 2, () => Camera.Main is null && !UserInterface.Current.CoversScreen),
            ("There have been two worlds", 1, () => SceneManager.Loaded.Count(IsAWorld) > 1),
            Twins<PlayerSystemManager>(),
            Twins<InterfaceService>(),
            Twins<LoginPopUp>(),
            Both<PlayerSystemManager, FightSystemManager>(),
            Both<InterfaceService, FightSystemManager>(),
            Both<InterfaceService, LoginPopUp>(),
            Both<FightSystemManager, LoginPopUp>(),
            ("The pointer has been locked over a menu", 2, () => IsPointerLocked && ShowsAMenu),
            ("The pointer has been free with nothing to click", 2, () => IsPointerAstray),
            ("Time has been slowed with no menu to resume it", 8, () => Time.Scale != 1 && !ShowsAMenu),
            (
                "A fight has stood idle",
                60,
                () => FightSystemManager.Instance is { IsInit: true, IsFightStart: false } && !ShowsAMenu
            ),
            ("There has been nothing to play or to press", 5, () => !player.IsLoading && !IsInPlay && !ShowsAMenu),
        ];
        _lasted = new float[_deadEnds.Length];
    }

    private static bool IsPointerLocked => InputState.Current.IsPointerLocked;

    /// <summary>
    /// A fight counts as play from the moment its manager exists, even before the bell.
    /// </summary>
    private static bool IsInPlay =>
        Count<PlayerSystemManager>() + Count<PlayerEntity>() > 0 || FightSystemManager.Instance is not null;

    private bool IsPointerAstray =>
        !Device.Current.IsMobile
        && !IsPointerLocked
        && !_player.IsLoading
        && Count<PlayerSystemManager>() > 0
        && GameChatUI.Instance is not { IsShown: true }
        && !ShowsAMenu;

    /// <summary>
    /// Handles already leaves out controls that are unusable or covered, so a menu counts only
    /// while something in it can be clicked. A handle without a Control, such as a bare drag area,
    /// does not count.
    /// </summary>
    private bool ShowsAMenu => _player.Handles.Exists(found => found.Handle.Get<Control>() is not null);

    public static void Guard(Player player) => player.Performance.Stepped += new Watchdog(player).Look;

    /// <summary>
    /// Worlds are the scenes whose key is a positive number: "3" counts, "0" and "Menu" do not.
    /// </summary>
    private static bool IsAWorld(Scene scene) => int.TryParse(scene.Key, out var index) && index > 0;

    private static (string, float, Func<bool>) Twins<T>()
        where T : Component => ($"There have been two of {typeof(T).Name}", 1, () => Count<T>() > 1);

    /// <summary>
    /// The product is above zero only when both counts are: 1 * 0 passes, 1 * 1 is a dead end.
    /// </summary>
    private static (string, float, Func<bool>) Both<TOne, TOther>()
        where TOne : Component
        where TOther : Component =>
        ($"{typeof(TOne).Name} has run beside {typeof(TOther).Name}", 2, () => Count<TOne>() * Count<TOther>() > 0);

    private static int Count<T>()
        where T : Component
    {
        var count = 0;
        foreach (var _ in Find.Running<T>())
            count++;
        return count;
    }

    // Time spent on the outside world does not count, as a busy machine may take any amount of it.
    private void Look(FrameCost cost)
    {
        // A skipped look leaves the totals as they are, so a busy spell neither adds to a dead end
        // nor clears it.
        if (Time.RealNow < _nextLook || Background.IsBusy)
            return;
        _nextLook = Time.RealNow + SecondsBetweenLooks;
        foreach (var (i, (name, seconds, holds)) in _deadEnds.Index())
        {
            // A look adds half a second however long ago the last one was, and one look without
            // the condition starts again from 0. With a limit of 1 the totals run 0.5, 1, 1.5, so
            // the third look in a row throws.
            _lasted[i] = holds() ? _lasted[i] + SecondsBetweenLooks : 0;
            if (_lasted[i] > seconds)
                throw new JourneyException($"{name} for {seconds} s.");
        }
    }
}

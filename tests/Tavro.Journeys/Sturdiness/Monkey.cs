/*
 * Plays the game by weighted chance until a span of real time has passed. Play fills an urn with
 * each habit as often as its weight says, then draws one, awaits it, pauses and draws again.
 * Habits that need a control ask Choose, which favours those with few tries in a shared count, and
 * noted deeds go into a short queue for the failure report. All chance comes from one seeded
 * Random, so adding, dropping or reordering a draw changes everything a given seed does
 * afterwards.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Sturdiness;

/// <summary>Clicks, drags and types at random. He prefers controls that he has seldom tried, which takes him far.</summary>
public sealed class Monkey(Player player, int seed)
{
    public const string Nickname = "Monkey";

    private const int DeedsRemembered = 20;
    /// <summary>
    /// A setback is let through once in this many times that it is chosen.
    /// </summary>
    private const int SetbackOdds = 12;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// Tab stands here twice, so it is drawn half the time.
    /// </summary>
    private static readonly Key[] MenuKeys = [Key.Escape, Key.Tab, Key.Tab, Key.Enter];
    private static readonly Key[] HeldKeys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl];
    private static readonly int[] FrameRates = [10, 20, 30, 60];
    private static readonly Vector2[] Windows = [new(1280, 720), new(1920, 1080), new(450, 900), new(240, 240)];

    /// <summary>Controls that throw away how far he has got. He mostly leaves them alone.</summary>
    private static readonly string[] Setbacks =
    [
        "Log out",
        "Delete account",
        "Play as guest",
        "Leave fight",
        "Quit game",
    ];

    private static readonly string[] Nonsense =
    [
        " ",
        "Привет",
        "🥊🥊e\u0301\u202e",
        "<b><color=#f00><size=900></i",
        "\"'; DROP TABLE accounts; --",
        "{0}%s\\\t\n\0",
        new('W', 700),
    ];

    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _tries = [];
    private readonly Queue<string> _deeds = [];

    /// <summary>What he did last, for the report of a failure.</summary>
    public IEnumerable<string> LastDeeds => _deeds;

    private Vector2 Anywhere => Device.Current.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    public async Task Play(float seconds)
    {
        (int Weight, Func<Task> Do)[] habits =
        [
            (40, () => player.ClickAt(Choose("clicks"))),
            (5, ClickRepeatedly),
            (4, ClickTwoAtOnce),
            (6, () => player.ClickAt(Anywhere)),
            (5, () => player.Drag(Choose("drags"), Choose("to"))),
            (3, () => player.Drag(Anywhere, Anywhere)),
            (3, InterruptADrag),
            (7, () => Press(Pick(MenuKeys))),
            (7, () => Press(Pick(AllKeys))),
            (4, HoldAKey),
            (4, StirTheMouse),
            (4, () => player.Type(Pick(Nonsense))),
            (8, FillInTheForm),
            (12, ThrowPunches),
            (2, StepOnAMark),
            (1, ResizeTheWindow),
        ];
        // The weights add up to 115, so a plain click on a chosen control comes up in 40 of 115
        // draws, about a third.
        var urn = habits.SelectMany(habit => Enumerable.Repeat(habit.Do, habit.Weight)).ToList();
        // Kept because a habit may resize the window, and whatever follows this spell expects the
        // old size.
        var window = Device.Current.ScreenSize;
        for (var end = Time.RealNow + seconds; Time.RealNow < end; )
        {
            player.Performance.FastFrameSeconds = 1f / Pick(FrameRates);
            await Pick(urn)();

            // Mostly too quick for the animations, and now and then long enough for a timer.
            await Wait.RealSeconds(_random.Next(200) == 0 ? 10 : MathF.Pow(_random.NextSingle(), 4) * 0.6f);
        }
        Device.Current.ScreenSize = window;
    }

    /// <summary>
    /// The key under which tries are counted. Only the first word of the label is used, so "Gold
    /// 120" and "Gold 95" under the same names count as one control.
    /// </summary>
    private static string NameOf(SceneObject handle) =>
        $"{handle.Parent?.Name}/{handle.Name} {handle.GetInChildren<Label>()?.PlainText.Split(' ')[0]}";

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void Note(string deed)
    {
        _deeds.Enqueue($"{Time.RealNow:F2} s: {deed}");
        if (_deeds.Count > DeedsRemembered)
            _deeds.Dequeue();
    }

    /// <summary>
    /// Starts at 1, so that an untried control still gets a random score rather than a fixed zero.
    /// </summary>
    private int Familiarity(SceneObject handle) => 1 + _tries.GetValueOrDefault(NameOf(handle));

    private Vector2 Choose(string deed)
    {
        // With a locked pointer on a desktop, or with no controls to be had, the point is random
        // and is neither counted nor noted.
        if (InputState.Current.IsPointerLocked && !Device.Current.IsMobile || player.Handles is not [_, ..] handles)
            return Anywhere;
        // The lowest score wins. A control tried 9 times has familiarity 10, so a draw of 0.05
        // gives it 0.5 and beats an untried one that drew 0.6: old controls become rare but are
        // not shut out.
        var (handle, point) = handles.MinBy(found => Familiarity(found.Handle) * _random.NextDouble());
        // A setback that is held back returns the zero point and is not counted as tried, so it
        // stays as tempting as before.
        if (Setbacks.Contains(handle.Name) && _random.Next(SetbackOdds) > 0)
            return Vector2.Zero;
        _tries[NameOf(handle)] = Familiarity(handle);
        Note($"{deed} {NameOf(handle)}");
        return point;
    }

    private Task Press(Key key)
    {
        Note($"presses {key}");
        return player.Press(key);
    }

    private async Task ClickRepeatedly()
    {
        // Chosen once, so the 2 to 5 clicks hit the same point even if the first one has changed
        // what lies there.
        var point = Choose("hammers");
        for (var clicks = _random.Next(2, 6); clicks > 0; clicks--)
            await player.ClickAt(point);
    }

    // Two fingers come up in one frame, and so can a mouse button and a key.
    private async Task ClickTwoAtOnce()
    {
        var (first, second, key) = (Choose("clicks"), Choose("together with"), Pick(MenuKeys));
        await player.PointerDown(first);
        if (Device.Current.IsMobile)
            await player.PointerDown(second, finger: 1);
        // Both tasks are started before either is awaited, which lets the two releases, or the
        // release and the key, fall into one frame.
        await Task.WhenAll(
            player.PointerUp(first),
            Device.Current.IsMobile ? player.PointerUp(second, finger: 1) : Press(key)
        );
    }

    private async Task InterruptADrag()
    {
        var (from, to) = (Choose("holds"), Anywhere);
        await player.PointerDown(from);
        await Wait.RealSeconds(_random.NextSingle());
        await player.PointerMove(to);
        // The key arrives while the pointer is still down and has moved, so a menu may open or
        // close in the middle of the drag.
        await Press(Pick(MenuKeys));
        await player.PointerUp(to);
    }

    private async Task HoldAKey()
    {
        var key = Pick(HeldKeys);
        player.Hold(key);
        await Press(Pick(AllKeys));
        await Wait.RealSeconds(_random.NextSingle());
        player.Release(key);
    }

    private async Task StirTheMouse()
    {
        await player.Hover(Choose("points at"));
        InputState.Current.ReportWheel(_random.Next(-9, 10));
        await player.Press(Key.MouseRight);
    }

    // Chance alone would never open an account.
    private Task FillInTheForm()
    {
        Note("fills in whatever form there is");
        return player.FillInTheForm(_random.Next(5) == 0 ? "Stranger" : Nickname);
    }

    private async Task ThrowPunches()
    {
        // Throws 0 to 11 punches, and looks for a running fighter before each, so it does nothing
        // outside a fight and stops when the fight ends.
        for (var left = _random.Next(12); left > 0 && Find.Running<PlayerEntity>().MoveNext(); left--)
        {
            var modifier = Pick([Key.None, Key.LeftShift, Key.W]);
            player.Hold(modifier);
            if (Device.Current.IsMobile)
                await (_random.Next(3) == 0 ? player.Drag(Anywhere, Anywhere) : player.ClickAt(Choose("taps")));
            else
                await player.Press(Pick([Key.MouseLeft, Key.MouseRight]));
            player.Release(modifier);
            await Wait.RealSeconds(0.1f);
        }
    }

    // A random walk would take hours to find one.
    private async Task StepOnAMark()
    {
        if (player.IsLoading || !Street.Avatar.Exists() || Find.All<AvatarZone>() is not [_, ..] marks)
            return;
        var mark = Pick(marks).Object;
        Note($"steps on {mark.Name}");
        Street.Avatar.Teleport(mark.Position.Flat);
        await Wait.NextFrame;
    }

    private Task ResizeTheWindow()
    {
        // The assignment inside the text is what resizes the window, so removing the note would
        // remove the deed.
        Note($"resizes the window to {Device.Current.ScreenSize = Pick(Windows)}");
        return Task.CompletedTask;
    }
}

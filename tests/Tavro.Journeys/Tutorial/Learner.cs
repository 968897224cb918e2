/*
 * Plays the tutorial's pupil, who waits for a card, throws the punch that it names and checks how
 * the card answers. Exercises holds the drills in the order that they are taught, and Do takes one
 * of them from its title to the card's going. KnockHimDown plays the finale, which has no fixed
 * count of punches. Both punch through Throw, which chooses mouse and keys or touch by the current
 * device.
 */
using Tavro.Boxing.Content.Screens.Tutorial.Motion;
using Tavro.Boxing.Fight;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Tutorial;

/// <summary>A player who does what the coach says, with mouse and keys or by touch.</summary>
public sealed class Learner(Player player, string picturePrefix)
{
    /// <summary>Long enough for any punch of a tired boxer.</summary>
    private const float PunchSeconds = 1.6f;

    public enum Blow
    {
        Straight,
        Hook,
        Uppercut,
    }

    /// <summary>By hand, each with its upper button first.</summary>
    private static readonly string[] PunchButtons =
    [
        FightTags.LeftPunchTop,
        FightTags.LeftPunchBottom,
        FightTags.RightPunchTop,
        FightTags.RightPunchBottom,
    ];

    /// <summary>The drills, by the titles of their cards.</summary>
    public static IReadOnlyList<Exercise> Exercises { get; } =
    [
        new("The jab", "jab", Blow.Straight, IsLeft: true),
        new("The cross", "cross", Blow.Straight, IsLeft: false, IsPraisePictured: true),
        new("Three jabs", "jabs", Blow.Straight, IsLeft: true, Times: 3),
        new("Three crosses", "crosses", Blow.Straight, IsLeft: false, Times: 3),
        new("Left hook", "left-hook", Blow.Hook, IsLeft: true),
        new("Right hook", "right-hook", Blow.Hook, IsLeft: false),
        new("Three left hooks", "left-hooks", Blow.Hook, IsLeft: true, Times: 3),
        new("Three right hooks", "right-hooks", Blow.Hook, IsLeft: false, Times: 3),
        new("Left uppercut", "left-uppercut", Blow.Uppercut, IsLeft: true),
        new("Right uppercut", "right-uppercut", Blow.Uppercut, IsLeft: false),
    ];

    /// <summary>
    /// Compares whole texts and ignores case, so a counter like "1/3" must stand as a text of its
    /// own.
    /// </summary>
    public bool Reads(string title) => player.VisibleTexts.Contains(title, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// A title that shows while the game is still loading does not count yet.
    /// </summary>
    public Task UntilReads(string title) => player.Until(() => Reads(title) && !player.IsLoading, what: title);

    public async Task Picture(string name)
    {
        await Wait.Seconds(0.6f);
        await player.Picture(picturePrefix + name);
    }

    /// <summary>Throws exactly the punches asked for, every second one to the body.</summary>
    public async Task Do(Exercise exercise)
    {
        await UntilReads(exercise.Title);
        for (var thrown = 0; thrown < exercise.Times; thrown++)
        {
            // Fails if the card went before its last punch.
            Assert.True(Reads(exercise.Title));
            // A drill of three must count what has landed: "0/3" before the first punch, "1/3" and
            // "2/3" before the next two. A single punch has no counter to check.
            Assert.True(exercise.Times == 1 || Reads($"{thrown}/3"));
            if (Device.Current.IsMobile && exercise.Blow == Blow.Straight)
                Assert.Equal(ButtonsFor(exercise), LitButtons());
            // Taken before the last punch, while the card is still up, so a drill of three is
            // pictured at "2/3".
            if (thrown == exercise.Times - 1)
                await Picture(exercise.Picture);
            await Throw(exercise.Blow, exercise.IsLeft, isHigh: thrown % 2 == 0);
            if (thrown == exercise.Times - 1 && exercise.IsPraisePictured)
                await PictureOfPraise(exercise);
            // Lets the punch end before the next pass reads the card and its counter, or the check
            // below finds the card gone.
            await Wait.Seconds(PunchSeconds);
        }
        Assert.False(Reads(exercise.Title));
    }

    /// <summary>The words that a landed punch brings, and the coach's praise, at the size they settle to.</summary>
    private async Task PictureOfPraise(Exercise exercise)
    {
        await player.Until(() => !Reads(exercise.Title), what: "the card taken away");
        await Wait.Seconds(0.35f);
        await player.Picture($"{picturePrefix}{exercise.Picture}-praise");
    }

    public async Task KnockHimDown()
    {
        await UntilReads("Knock him down");
        // The blows repeat every six: left straight, right straight, left hook, right straight,
        // left straight, right hook. The card's going ends the loop, and the limit of 60 keeps a
        // finale that never ends from running on.
        for (var thrown = 0; Reads("Knock him down"); thrown++)
        {
            Assert.True(thrown < 60, "The last exercise takes too long.");
            if (thrown == 8)
                await Picture("finale");
            await Throw(thrown % 3 == 2 ? Blow.Hook : Blow.Straight, isLeft: thrown % 2 == 0);
            await Wait.Seconds(0.8f);
        }
    }

    public Task Throw(Blow blow, bool isLeft, bool isHigh = true) =>
        Device.Current.IsMobile ? ByTouch(blow, isLeft, isHigh) : ByMouse(blow, isLeft, isHigh);

    private async Task ByMouse(Blow blow, bool isLeft, bool isHigh)
    {
        // The mouse's move sets the height, up for the head and down for the body, so it comes
        // before the button.
        player.MoveMouse(new Vector2(1, isHigh ? 20 : -20));
        await Wait.Seconds(0.15f);

        // Shift makes a hook and W an uppercut. The key goes down before the click and comes up
        // after it, and a straight is the click alone.
        var held = blow == Blow.Hook ? Key.LeftShift : Key.W;
        if (blow != Blow.Straight)
            player.Hold(held);
        await player.Press(isLeft ? Key.MouseLeft : Key.MouseRight);
        player.Release(held);
    }

    private Task ByTouch(Blow blow, bool isLeft, bool isHigh)
    {
        var screen = Device.Current.ScreenSize;
        // Shares of the screen, with height growing upwards. On a screen of 1000 by 500, a high
        // left hook drags from (300, 250) to (700, 250), and a right hook goes the other way. An
        // uppercut drags upwards on its own side and takes no notice of isHigh.
        var (near, far, height) = (isLeft ? 0.3f : 0.7f, isLeft ? 0.7f : 0.3f, isHigh ? 0.5f : 0.27f);
        return blow switch
        {
            Blow.Hook => player.Drag(screen * new Vector2(near, height), screen * new Vector2(far, height)),
            Blow.Uppercut => player.Drag(screen * new Vector2(near, 0.4f), screen * new Vector2(near, 0.7f)),
            _ when isLeft => player.Click(isHigh ? FightTags.LeftPunchTop : FightTags.LeftPunchBottom),
            _ => player.Click(isHigh ? FightTags.RightPunchTop : FightTags.RightPunchBottom),
        };
    }

    /// <summary>The punch buttons that the coach rings: the upper one to learn a punch, both for three of them.</summary>
    private static string[] ButtonsFor(Exercise exercise)
    {
        // Relies on the order of PunchButtons, left hand first and upper button first. "Three
        // crosses" takes both right buttons, "The cross" just the upper one. Sorting makes the
        // result comparable with LitButtons.
        var hand = exercise.IsLeft ? PunchButtons[..2] : PunchButtons[2..];
        return [.. hand.Take(exercise.Times == 1 ? 1 : 2).Order()];
    }

    /// <summary>
    /// Pins on anything but a punch button are left out. A button pinned twice is listed twice, and
    /// so fails the comparison.
    /// </summary>
    private static string[] LitButtons() =>
        [.. Find.All<Pinned>().Select(pin => pin.TargetName).Where(PunchButtons.Contains).Order()];

    /// <summary>
    /// Title must match the card's text, and Picture is the middle of a file name. Times is one or
    /// three, as Do looks for a counter out of three.
    /// </summary>
    public sealed record Exercise(
        string Title,
        string Picture,
        Blow Blow,
        bool IsLeft,
        int Times = 1,
        bool IsPraisePictured = false
    );
}

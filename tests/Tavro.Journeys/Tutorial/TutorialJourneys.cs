/*
 * Takes a new player through the boxing tutorial, on a desktop and on a phone, and tries what
 * could derail it. Learn plays the whole lesson from the welcome to the sign-in screen, and
 * FirstEvening goes on from there to the city and a fight against the computer. The other journeys
 * skip the lesson, punch wrongly, press Escape at bad moments or start in the tutorial's own
 * scene. ArriveAtSignIn is the shared ending, which checks that the lesson has left nothing
 * behind. Much is read from the game's static state, so a journey counts on a process of its own.
 */
using Tavro.Boxing.Content.Screens.Fight;
using Tavro.Boxing.Content.Screens.Tutorial.Motion;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Tutorial;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Storage;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using static Tavro.Journeys.Tutorial.Learner;

namespace Tavro.Journeys.Tutorial;

public static class TutorialJourneys
{
    private static bool IsPointerLocked => InputState.Current.IsPointerLocked;
    private static string StoredEnd => KeyValueStore.Current.GetString(PreloaderService.TutorialEndKey);

    [Journey(FirstStart = true)]
    public static Task A_first_start_leads_through_the_tutorial_to_the_city_and_a_real_fight(Player player) =>
        FirstEvening(player, "tutorial-");

    [Journey(FirstStart = true, Phone = true)]
    public static Task It_does_so_by_touch(Player player) => FirstEvening(player, "phone-tutorial-");

    /// <summary>
    /// Ends at the sign-in screen, without the city and the fight, since the lesson is what has to
    /// fit a wide, low window.
    /// </summary>
    [Journey(FirstStart = true, Phone = true, Window = "900x450")]
    public static Task A_phone_held_sideways_is_taught_too(Player player) => Learn(player, "sideways-tutorial-");

    [Journey(FirstStart = true)]
    public static async Task A_skipped_tutorial_is_left_for_the_next_start(Player player)
    {
        // Set before the wait for the sign-in screen, so that the lesson is passed over on the way
        // there.
        GameSettings.Current = GameSettings.Current with { SkipTutorial = true };
        await ArriveAtSignIn(player);
        // The text is Russian for "Loading the scene", and its absence from the log shows that the
        // ring was not loaded.
        Assert.False(player.HasLogged("Загружаем сцену"));
        Assert.Equal("", StoredEnd);
    }

    [Journey(FirstStart = true, Window = "1024x768")]
    public static async Task A_clumsy_player_gets_through_all_the_same(Player player)
    {
        var learner = new Learner(player, "clumsy-");
        await learner.UntilReads("Welcome, rookie");
        // Escape and the twelve clicks start as soon as loading does, and the clicks are spread
        // over three seconds. None of them may pause the lesson or count as a jab, so the first
        // card must still be up afterwards.
        await player.Until(() => player.IsLoading);
        await player.Press(Key.Escape);
        for (var clicks = 0; clicks < 12; clicks++)
        {
            await player.Press(clicks % 2 == 0 ? Key.MouseLeft : Key.MouseRight);
            await Wait.Seconds(0.25f);
        }
        await player.UntilLoaded();
        await Wait.Seconds(2);
        Assert.True(learner.Reads("The jab"));

        // Escape must free the pointer for the pause menu, and Resume must lock it again, or the
        // mouse could not punch.
        await player.Press(Key.Escape);
        Assert.False(IsPointerLocked);
        await player.Picture("tutorial-pause");
        await player.Click("Resume");
        Assert.True(IsPointerLocked);

        var (self, partner) = (Fighter(FightTags.PlayerFighter), Fighter(FightTags.Opponent));
        // Fifty left uppercuts are the wrong answer to "The jab". They must tire the boxer and
        // still leave the card where it is.
        for (var thrown = 0; thrown < 50; thrown++)
        {
            await learner.Throw(Blow.Uppercut, isLeft: true);
            await player.Press(Dice.Pick([Key.Digit1, Key.Digit2, Key.Digit3, Key.Space]));
            await Wait.Seconds(0.8f);
        }
        Assert.True(self.Stamina.IsTired);
        Assert.True(learner.Reads("The jab"));

        // After a short rest, one proper jab must be enough, however tired the boxer was.
        await Wait.Seconds(2);
        await learner.Throw(Blow.Straight, isLeft: true);
        await learner.UntilReads("Good!");
        await Wait.Seconds(0.3f);
        await player.Picture("tutorial-praise");

        var deadline = Time.RealNow + 600;
        while (!learner.Reads("Knock him down"))
        {
            // Bounds the loop by real time, since random punches have no fixed count that is sure
            // to finish the drills.
            Assert.True(Time.RealNow < deadline, "Punching at random never ends the drills.");
            // The partner must not lose health in the drills, whatever is thrown at him.
            Assert.Equal(partner.Health.MaxHealth, partner.Health.CurrentHealth);
            // Three blows, two hands and two heights make twelve choices, and two of them have the
            // blow and hand of a given drill.
            await learner.Throw(Dice.Pick(Enum.GetValues<Blow>()), Dice.Pick([true, false]), Dice.Pick([true, false]));
            await Wait.Seconds(0.3f);
        }
        await learner.KnockHimDown();
        // Escape pressed twice after the knockdown must not keep the lesson from reaching the
        // sign-in screen with the clock running.
        await player.Press(Key.Escape);
        await player.Press(Key.Escape);
        await ArriveAtSignIn(player);
    }

    // Pressed in every frame, it stops the clock in each frame in which the clock has moved, and so in the frame in
    // which the ring starts to load behind a screen that hides the pause.
    [Journey(FirstStart = true)]
    public static async Task Escape_pressed_through_the_welcome_never_stops_the_lesson(Player player)
    {
        var learner = new Learner(player, "");
        await learner.UntilReads("Welcome, rookie");
        void Press(FrameCost _)
        {
            // Takes itself off at the first step that finds the game loading. Until then the key
            // goes down and up within one step.
            if (player.IsLoading)
                player.Performance.Stepped -= Press;
            else
            {
                player.Hold(Key.Escape);
                player.Release(Key.Escape);
            }
        }
        player.Performance.Stepped += Press;
        await player.Until(() => player.IsLoading);
        await learner.UntilReads("The jab");
        // A pause would show as a stopped clock or a freed pointer, so both are checked once the
        // first card is up.
        Assert.Equal(1, Time.Scale);
        Assert.True(IsPointerLocked);
    }

    [Journey(Scene = TutorialScene.Name)]
    public static async Task The_development_scene_offers_a_get_up_game_that_cannot_be_lost(Player player)
    {
        await new Learner(player, "").UntilReads("The jab");
        await player.Press(Key.G);
        // Thirty seconds without a click show that waiting does not lose the game, as the prompt
        // must still be there to be clicked away.
        await Wait.Seconds(30);
        await player.Picture("workshop-tutorial");

        var clicks = 0;
        // Stops at 100 clicks if the prompt never goes, and the range below then fails. Getting up
        // has to take 13 to 15.
        for (; player.Sees("Get up!") && clicks < 100; clicks++)
            await player.Press(Key.MouseRight);
        Assert.InRange(clicks, 13, 15);
    }

    private static PlayerEntity Fighter(string tag) => Find.ByTag(tag)!.Require<PlayerEntity>();

    /// <summary>Both its highlight and its arrow's frame must cover that part of the real display.</summary>
    private static void AssertPointsAt(string name)
    {
        var target = Find.ByName(name)!.Element.ScreenBounds;
        // Adds up how far the two corners are off and allows less than one unit. Corners that are
        // each off by 0.4 make 0.8 and count as covering, while 0.5 each makes 1 and does not.
        var covering = Find.All<Pinned>()
            .Select(pin => pin.Element.ScreenBounds)
            .Count(pin => Vector2.Distance(pin.Min, target.Min) + Vector2.Distance(pin.Max, target.Max) < 1);
        Assert.Equal(2, covering);
    }

    private static async Task FirstEvening(Player player, string picturePrefix)
    {
        await Learn(player, picturePrefix);
        await player.Click("Play as guest");
        await player.Click("Continue");
        // Finding the city's manager comes first, so that the wait for loading applies to the city
        // and not to the screen before it.
        await player.UntilFound<PlayerSystemManager>();
        await player.UntilLoaded();
        await player.Picture(picturePrefix + "city");

        GameManager.Instance!.ActivateQuickBotFight();
        await player.Click("Fight!");
        // The round's clock shows that the fight is under way, and only then is its manager read.
        await player.UntilSees("01:");
        var fight = FightSystemManager.Instance!;
        await new SkilledBoxer(player, fight).Fight();
        // The way back is offered at the end of the fight, and who won is not checked.
        await player.Locate("Back to city");
    }

    public static async Task Learn(Player player, string picturePrefix)
    {
        var learner = new Learner(player, picturePrefix);
        await learner.UntilReads("Welcome, rookie");
        // The lesson locks the pointer for a mouse, and must leave it free on a phone.
        Assert.Equal(!Device.Current.IsMobile, IsPointerLocked);
        await Wait.Seconds(1);
        await learner.Picture("welcome");

        // Do waits for each title in turn, so the drills must come in the order of the list.
        foreach (var exercise in Exercises)
            await learner.Do(exercise);
        // Each title is also the name of a Gauge value, which is how the display's element is
        // found. The second text only names the picture.
        foreach (var (title, picture) in new[] { ("Health", "bars"), ("Knockdown", "daze"), ("Stamina", "stamina") })
        {
            await learner.UntilReads(title);
            await learner.Picture(picture);
            // Each gauge has to be pointed out twice, on the player's side and on the opponent's.
            AssertPointsAt(FightDisplay.NameOf(Enum.Parse<Gauge>(title), isPlayer: true));
            AssertPointsAt(FightDisplay.NameOf(Enum.Parse<Gauge>(title), isPlayer: false));
        }
        await learner.KnockHimDown();

        await learner.UntilReads("You're ready");
        await Wait.Seconds(3);
        await learner.Picture("farewell");
        // Read on both sides of the arrival, since the end of the tutorial may be stored only once
        // the farewell is over.
        Assert.Equal("", StoredEnd);
        await ArriveAtSignIn(player);
        await player.Picture(picturePrefix + "signin");
        Assert.Equal("true", StoredEnd);
    }

    private static async Task ArriveAtSignIn(Player player)
    {
        await player.Locate("Play as guest");
        Assert.False(IsPointerLocked);
        Assert.Equal(1, Time.Scale);
        // Inactive objects are searched too, so a ring or a boxer that is merely hidden fails the
        // check.
        Assert.Empty(Find.All<FightTutorialSystemManager>(includeInactive: true));
        Assert.Empty(Find.All<FightSystemManager>(includeInactive: true));
        Assert.Empty(Find.All<PlayerEntity>(includeInactive: true));
    }
}

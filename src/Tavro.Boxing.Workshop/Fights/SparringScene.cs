/*
 * Builds a ring with two boxers made straight from their recipes, with no fight manager to run
 * them. Build points the boxers at each other, gives each a camera behind him, and passes them to
 * SparringSession. That component readies both at the start, refills the partner's health and the
 * player's super each frame, and swaps the view on Tab. The readouts and the warm-up pair are
 * built here too, but come to life only when the session gives them an animator and a place.
 */
using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Cameras.Moves;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Graphics;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>
/// A ring without rules, for working on the feel of the controls: a partner who only throws left hooks, a view over
/// either boxer's shoulder, and readouts of the aim and the animation.
/// </summary>
public static class SparringScene
{
    public const string Name = "sparring";

    /// <summary>
    /// The last step reads the venue and drops the result: the read itself is the preparation. Each
    /// access gives a new array.
    /// </summary>
    public static Action[] Preparations => [.. FightService.Preparations, () => _ = Worlds.Arena.Venue];

    public static IEnumerable<Part> Build()
    {
        // The with expression copies the recipe, so the shared one keeps its own boxer. The cost
        // comes from the combat system's constant, so the two can't drift apart.
        var player = Boxer(FighterRecipe.DesktopPlayer with { Boxer = 0 }, side: -1)
            .With(new SuperPunchData { Cost = PlayerCombatSystem.SuperAttackCost1 });
        // Enabled from the start, unlike in Rehearsal, where a button has to switch the punches
        // on. The targets are set afterwards because each boxer needs the other to exist.
        var partner = Boxer(FighterRecipe.Opponent(2), side: 1).With(new AI_PlayerTestPunches());
        (player.TargetOpponent, partner.TargetOpponent) = (partner.Object, player.Object);

        // Stays active all the time and has no raised priority, so it films whenever the partner's
        // view is off.
        player.With(
            Node(
                "Own view",
                new Camera { FieldOfView = 50 },
                new PlayerCamera
                {
                    Player = player,
                    DistanceOffset = 2,
                    SideOffset = 1.2f,
                    HeightOffset = 1.8f,
                    LookHeightOffset = 0.3f,
                    LookDistanceOffset = 0,
                    LookSideOffset = 0,
                }
            )
        );
        // SparringSession switches this on and off. Priority 1 puts it ahead of the player's own
        // view, which stays active underneath.
        var reverse = Node(
                "Partner's view",
                new Camera { FieldOfView = 70, Priority = 1 },
                new PlayerCameraController
                {
                    Player = partner,
                    DistanceOffset = 2,
                    LookHeightOffset = 0,
                    LookDistanceOffset = 0,
                    LookSideOffset = 0,
                }
            )
            .Inactive();

        // Order counts here: Readouts and the view service set the variables that SparringSession
        // reads further down. The two prefabs are functions, not finished objects, so the service
        // can build new figures from them.
        return
        [
            Worlds.Arena.Build(),
            player,
            partner,
            reverse,
            Readouts(out var animation),
            PauseScreen.Build(),
            Node(
                "Sparring",
                new FightViewService
                {
                    FightViewPrefab = WarmUp,
                    FightViewDummyPrefab = (FighterRecipe.Figure with { Boxer = 4 }).Build,
                }.As(out var views),
                new SparringSession
                {
                    Player = player,
                    Partner = partner,
                    ReverseView = reverse,
                    Readout = animation,
                    Views = views,
                }
            ),
        ];
    }

    /// <summary>
    /// A side of -1 or 1 puts the boxer at minus or plus MarkDistance on the z axis. Both face the
    /// origin, and so each other.
    /// </summary>
    private static PlayerEntity Boxer(FighterRecipe recipe, float side) =>
        recipe.Build().At(0, 0, side * FightService.MarkDistance).Facing(Vector3.Zero).Require<PlayerEntity>();

    /// <summary>
    /// The marks lie along x, across the line of the main pair. They are turned towards zero before
    /// they join a parent, so zero is the point midway between them.
    /// </summary>
    private static SceneObject WarmUp() =>
        Node(
            "Warm-up",
            Node("Left mark").At(-FightService.MarkDistance, 0, 0).Facing(Vector3.Zero).As(out var left),
            Node("Right mark").At(FightService.MarkDistance, 0, 0).Facing(Vector3.Zero).As(out var right),
            new FightView { PlayerOneStartPosition = left, PlayerTwoStartPosition = right }
        );

    private static SceneObject Readouts(out PlayerAnimationInfoUI animation)
    {
        var time = Label(Theme.Number).Wide(64);
        // Shares its label with the panel below. SparringSession sets the animator after
        // Player.Init.
        animation = new PlayerAnimationInfoUI { Text = time };
        // The stripe is 40 long in a needle box of 80, so it reaches from the top edge to the
        // middle, and turning the box swings it like a clock hand. The blob's radius of 48 is half
        // the outer box's 96.
        return Screen(
            "Readouts",
            Layer.FightDisplay,
            animation,
            Panel(
                    "Readouts",
                    Row(Label("Animation", Theme.Caption), Spacer(), time),
                    Label("Tab swaps corners", Theme.Note)
                )
                .Anchored(Anchor.TopLeft, 24, 24)
                .Wide(240),
            Box(
                    "Orbiting aim",
                    Image(Theme.Ring),
                    Box("Needle", Image(Theme.Stripe).Anchored(Anchor.Top).Sized(4, 40))
                        .Anchored(Anchor.Centre)
                        .Sized(80, 80)
                        .As(out var needle),
                    Image(Theme.Disc, Theme.Gold).Sized(16, 16).Anchored(Anchor.Centre).As(out var blob),
                    new PlayerAimIndicatorBlob
                    {
                        CursorUI = needle,
                        Button = blob.Element,
                        ButtonRadius = 48,
                    }
                )
                .Anchored(Anchor.TopRight, 32, 32)
                .Sized(96, 96)
        );
    }
}

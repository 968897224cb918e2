/*
 * Renders the champions into pictures for people to look at, with no assertions. Lineup puts all
 * fighters on one podium behind their names, Cards paints portraits and flags straight onto one
 * texture, and Faces shows expressions on fresh and worn fighters. The layout relies on champion
 * Ids running from 0 without gaps, because Lineup and Cards compute positions from the Id and not
 * from the order of the list.
 */
using SkiaSharp;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Screens.Kit;
using Tavro.Boxing.Content.Screens.Kit.Style;
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Drawing;
using Tavro.Engine.Interface.Layout;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using static Tavro.Boxing.Content.Screens.Kit.Ui;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Journeys.Boxers;

public static class ChampionJourneys
{
    private static readonly SKColor Ground = new(0xFF1B2136);

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Lineup(Player player)
    {
        // Later children are drawn over earlier ones: the coloured slashes lie behind the
        // fighters, and the names come last, on top.
        Screen(
                "Lineup",
                Layer.Menus,
                Backdrop(),
                Heading("The champions", Theme.Title).Anchored(Anchor.TopLeft, 48, 28)
            )
            .With([.. Champions.All.Select(Slash), View(Podium()), .. Champions.All.Select(Billing)])
            .Spawn();
        await Wait.Seconds(0.3f);
        await player.Picture("champions");
    }

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Cards(Player player)
    {
        await Wait.NextFrame;
        const int Side = 300;
        // One square of 300 pixels per champion: Id 2 has its portrait from x = 600 and its flag
        // from x = 608.
        var cards = Texture.Paint(
            Champions.All.Count * Side,
            Side,
            canvas =>
            {
                canvas.Clear(Ground);
                foreach (var champion in Champions.All)
                {
                    var sampling = new SKSamplingOptions(SKFilterMode.Linear);
                    canvas.DrawImage(
                        Portraits.Of(champion).Image,
                        SKRect.Create(champion.Id * Side, 0, Side, Side),
                        sampling
                    );
                    canvas.DrawImage(
                        Flags.Of(champion.Country).Image,
                        SKRect.Create(champion.Id * Side + 8, 8, 60, 40),
                        sampling
                    );
                }
            }
        );
        player.Save(cards.Image, "portraits.png");
    }

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Faces(Player player)
    {
        (string Name, Expression Look)[] moods =
        [
            ("Idle", Expression.Idle),
            ("Angry", Expression.Angry),
            ("Happy", Expression.Happy),
            ("Hurt", Expression.Hurt),
            ("Scared", Expression.Scared),
        ];
        // One column per mood, with a fresh face above a worn one. The shift by 3 puts a different
        // champion in the lower row, and the remainder keeps the index in range: with six
        // champions, column 4 shows 4 and (4 + 3) % 6 = 1. The upper row needs at least as many
        // champions as moods.
        var columns = moods.Select(
            (mood, i) =>
                Column(
                        Label(mood.Name, Theme.Heading).Centred(),
                        CloseUp(Champions.All[i], mood.Look, wear: 0),
                        CloseUp(Champions.All[(i + 3) % Champions.All.Count], mood.Look, wear: 1)
                    )
                    .Spaced(12)
                    .Flexible()
        );
        Screen("Faces", Layer.Menus, Backdrop(), Row([.. columns]).Spaced(12).Inset(Theme.Padding)).Spawn();
        await Wait.Seconds(0.1f);
        await player.Picture("faces");
    }

    private static Anchor Sixth(Champion champion, float bottom, float top, float overhang = 0)
    {
        // Six columns of 0.155 between margins of 0.035, as fractions of the width: Id 0 spans
        // 0.035 to 0.19, Id 5 spans 0.81 to 0.965.
        var left = 0.035f + 0.155f * champion.Id;
        // An overhang widens the column on both sides, so at 0.012 neighbours overlap by 0.024.
        return Anchor.Span(left - overhang, bottom, left + 0.155f + overhang, top);
    }

    /// <summary>
    /// Ends at 0.16 from the bottom, which leaves the strip below free for the names.
    /// </summary>
    private static Image Slash(Champion champion) =>
        Image(
                new Plate(champion.Outfit.Gloves.WithAlpha(0.75f), champion.Outfit.Trunks.WithAlpha(0.05f))
                {
                    Slant = 0.08f,
                }
            )
            .Anchored(Sixth(champion, 0.16f, 0.85f, overhang: 0.012f));

    private static Camera Podium()
    {
        var floor = Pedestal.Build();
        floor.LocalScale = new Vector3(5.4f, 1, 1.5f);
        var camera = new Camera { FieldOfView = 20 }
            .OnNode("Camera")
            .At(0, 1.2f, 8)
            .Facing(new(0, 0.85f, 0));
        // The camera is part of the very tree it shows, so the lights, floor and fighters all hang
        // under one node, and the fighters can be added after it is set.
        camera.Subject = Node("Podium", Studio.Lights(), camera, floor);
        foreach (var champion in Champions.All)
        {
            // Runs from 2.5 for Id 0 to -2.5 for Id 5, which centres six fighters. The camera
            // looks back along Z, so positive X is on the left of the picture, and Id 0 stands
            // above its own name.
            var place = 2.5f - champion.Id;
            var figure = BoxerModel.Build(champion).With(new Animator(FighterStateMachine.Shared));
            // Outer fighters turn towards the middle: Id 0 stands at about 1.91 with a turn of -34
            // degrees, Id 5 at about -1.91 with 6.
            camera.Subject.With(figure.At(0.765f * place, 0, 0).Turned(0, -14 - 8 * place, 0));
        }
        return camera;
    }

    /// <summary>
    /// Uses the same column as the slash but stays between 0.015 and 0.105, below it.
    /// </summary>
    private static StackLayout Billing(Champion champion) =>
        Column(
                Row(
                    Image(Flags.Of(champion.Country)).Sized(24, 16),
                    Label(champion.Nickname, Theme.Caption).Tinted(Theme.Gold)
                ),
                Label(champion.Name, Theme.Heading with { Size = 23 })
            )
            .Centred()
            .Spaced(4)
            .Anchored(Sixth(champion, 0.015f, 0.105f));

    /// <param name="wear">From 0, fresh, to 1, bruised and streaming.</param>
    private static SceneObject CloseUp(Champion champion, Expression look, float wear)
    {
        var model = BoxerModel.Build(champion);
        look.ShowOn(model);
        // A new block for this model, assigned before the values are set, so that the wear of one
        // close-up does not reach the others.
        model.Skin.Properties = new PropertyBlock();
        model.Skin.Properties.SetFloat("_BRUISES_FACTOR", wear);
        model.Skin.Properties.SetFloat("_SWEAT_PARAMETER", wear);
        // The frame tells the rows apart: blue at wear 0, red at wear 1, and a mixture in between.
        var corner = Color.Lerp(Theme.Blue, Theme.Red, wear);
        return Box("Close-up", View(Studio.CloseUp(model.Object)), Image(Theme.Frame, corner))
            .Backed(new Plate(corner * 0.6f, Theme.Surface) { Radius = Theme.Radius })
            .High(300);
    }
}

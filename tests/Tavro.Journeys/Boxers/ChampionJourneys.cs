using SkiaSharp;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Content.Clips;
using Tavro.Engine;
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics;
using Tavro.Journeys.Support;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Journeys.Boxers;

public static class ChampionJourneys
{
    private static readonly SKColor Ground = new(0xFF1B2136);

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Lineup(Player player)
    {
        var floor = Pedestal.Build();
        floor.LocalScale = new Vector3(4.6f, 1, 3);
        RenderSettings.Current.Skybox = new Sky(Color.Hex(0x0B0E17), Color.Hex(0x2A3558), Color.Hex(0x0B0E17));
        Node(
                "Lineup",
                Studio.Lights(),
                floor,
                new Camera { FieldOfView = 19.5f }
                    .OnNode("Camera")
                    .At(0, 1.5f, 8)
                    .Facing(new(0, 0.9f, 0))
            )
            .Spawn();
        foreach (var champion in Champions.All)
        {
            var place = 2.5f - champion.Id;
            var figure = BoxerModel.Build(champion).With(new Animator(FighterStateMachine.Shared));
            figure.At(0.76f * place, 0, 0.3f * MathF.Abs(place) - 0.6f).Turned(0, -8 * place, 0).Spawn();
        }
        await Wait.Seconds(0.3f);
        await player.Picture("champions");
    }

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Cards(Player player)
    {
        await Wait.NextFrame;
        const int Side = 300;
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
        await Wait.NextFrame;
        Expression[] looks = [Expression.Idle, Expression.Angry, Expression.Happy, Expression.Hurt, Expression.Scared];
        Sheet(
            player,
            "faces",
            looks.Length,
            2,
            new(380, 480),
            (column, row) =>
            {
                var model = BoxerModel.Build(Champions.All[(column + 3 * row) % Champions.All.Count]);
                looks[column].ShowOn(model);
                model.Skin.Properties = new PropertyBlock();
                model.Skin.Properties.SetFloat("_BRUISES_FACTOR", row);
                model.Skin.Properties.SetFloat("_SWEAT_PARAMETER", row);
                return Studio.CloseUp(model.Object);
            }
        );
    }

    /// <summary>Saves a grid of photographs, each taken in a studio of its own.</summary>
    private static void Sheet(
        Player player,
        string name,
        int columns,
        int rows,
        SKSizeI cell,
        Func<int, int, Camera> studio
    )
    {
        var sheet = Texture.Paint(
            columns * cell.Width,
            rows * cell.Height,
            canvas =>
            {
                canvas.Clear(Ground);
                for (var row = 0; row < rows; row++)
                for (var column = 0; column < columns; column++)
                {
                    var camera = studio(column, row);
                    var set = camera.Subject!.Spawn();
                    if (GameLoop.Current.Photographer?.Photograph(camera, cell.Width, cell.Height) is { } picture)
                        canvas.DrawImage(
                            picture.Image,
                            column * cell.Width,
                            row * cell.Height,
                            SKSamplingOptions.Default
                        );
                    set.DestroyNow();
                }
            }
        );
        player.Save(sheet.Image, $"{name}.png");
    }
}

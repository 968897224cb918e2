using SkiaSharp;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Engine;
using Tavro.Engine.Graphics;
using Tavro.Journeys.Support;

namespace Tavro.Journeys.Boxers;

public static class ChampionJourneys
{
    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Lineup(Player player)
    {
        await Wait.NextFrame;
        Sheet(
            player,
            "champions",
            6,
            1,
            new(320, 760),
            (column, _) => Studio.WithPedestal(Figure(column, Expression.Idle).Object)
        );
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
                var model = Figure(0, looks[column]);
                model.Skin.Properties = new PropertyBlock();
                model.Skin.Properties.SetFloat("_BRUISES_FACTOR", row);
                model.Skin.Properties.SetFloat("_SWEAT_PARAMETER", row);
                return Studio.CloseUp(model.Object);
            }
        );
    }

    private static BoxerModel Figure(int champion, Expression look)
    {
        var model = BoxerModel.Build(Champions.All[champion]);
        look.ShowOn(model);
        return model;
    }

    /// <summary>Saves a grid of photographs, each taken in a studio of its own.</summary>
    internal static void Sheet(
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
                canvas.Clear(new SKColor(0xFF1B2136));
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

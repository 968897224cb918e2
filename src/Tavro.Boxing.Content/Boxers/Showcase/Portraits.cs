using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Engine;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Boxers.Showcase;

/// <summary>Square head-and-shoulders pictures of the champions on a clear ground, photographed from their models.</summary>
public static class Portraits
{
    private const int Side = 384;

    private static readonly Dictionary<Champion, Texture> Kept = [];
    private static readonly Texture Blank = Texture.Paint(1, 1, _ => { });

    /// <summary>Taken on first use, on the main thread. With no window to draw in, the picture is clear.</summary>
    public static Texture Of(Champion champion)
    {
        if (GameLoop.Current.Photographer is not { } photographer)
            return Blank;
        if (Kept.TryGetValue(champion, out var portrait))
            return portrait;

        var model = BoxerModel.Build(champion);
        Expression.Idle.ShowOn(model);
        var camera = Studio.CloseUp(model.Object);
        var studio = camera.Subject!.Spawn();
        model[FaceBone.LeftEye].LookAt(camera.Object.Position);
        model[FaceBone.RightEye].LookAt(camera.Object.Position);
        var photograph = photographer.Photograph(camera, Side, Side);
        studio.DestroyNow();
        // Packed, as a painted picture is: it is kept for the whole run, and its pixels are on the GPU while it shows.
        return Kept[champion] = Texture.Paint(Side, Side, photograph.DrawOn);
    }
}

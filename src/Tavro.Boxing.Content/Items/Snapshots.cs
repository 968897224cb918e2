using SkiaSharp;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Engine;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Items;

/// <summary>Square photographs of things, on a clear ground and with a soft shadow under them.</summary>
internal static class Snapshots
{
    private const float Distance = 4;

    /// <summary>A sprite that is photographed when it is first drawn. Its subject faces +Z, towards the camera.</summary>
    /// <param name="span">The metres that the picture takes in, around the focus.</param>
    /// <param name="pose">Is given the subject once that is awake.</param>
    public static TextureSprite Of(
        Func<SceneObject> build,
        Vector3 focus,
        float span,
        int side = 384,
        Action<SceneObject>? pose = null
    ) =>
        new(() =>
        {
            var subject = build();
            var camera = new Camera { FieldOfView = 2 * MathF.Atan(0.5f / Distance) * Scalar.RadiansToDegrees }
                .OnNode("Camera")
                .At(focus + new Vector3(0, 0.22f, 1).Normalized * Distance * span)
                .Facing(focus);
            var studio = (camera.Subject = Node("Studio", Studio.Lights(), camera, subject)).Spawn();
            pose?.Invoke(subject);
            using var photograph = GameLoop.Current.Photographer?.Photograph(camera, side, side).Image;
            studio.DestroyNow();
            return Texture.Paint(side, side, canvas => DrawShadowed(canvas, photograph));
        });

    private static void DrawShadowed(SKCanvas canvas, SKImage? photograph)
    {
        if (photograph is null)
            return;
        var blur = photograph.Width * 0.016f;
        using var shadow = SKImageFilter.CreateDropShadow(0, blur, blur, blur, SKColors.Black.WithAlpha(190));
        using var paint = new SKPaint { ImageFilter = shadow };
        canvas.DrawImage(photograph, 0, 0, SKSamplingOptions.Default, paint);
    }
}

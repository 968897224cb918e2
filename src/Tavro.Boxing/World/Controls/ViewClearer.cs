using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.World.Controls;

/// <summary>
/// Fades the figures who walk between the city camera on its object and the avatar, and back when they are by, and the
/// avatar himself while scenery holds the camera close against him.
/// </summary>
public sealed class ViewClearer : Component
{
    // Metres: the figures whose axis comes this near the line from the camera to the avatar's chest, and are as tall.
    private const float SightWidth = 0.55f;
    private const float ChestHeight = 1.2f;
    private const float FigureHeight = 1.9f;

    /// <summary>What is left of a figure in the way, enough to show that somebody is there.</summary>
    private const float FadedCover = 0.25f;

    /// <summary>Metres from the avatar's head within which the camera sees through him, and what is left of him then.</summary>
    private const float UpClose = 1.2f;

    private const float HeadHeight = 1.65f;
    private const float AvatarUpClose = 0.4f;

    /// <summary>Game seconds in which a figure fades out, or in again.</summary>
    private const float FadeSeconds = 0.2f;

    public required SceneObject Target { get; init; }

    protected override void OnLateUpdate()
    {
        var (eye, chest) = (Object.Position, Target.Position + Vector3.Up * ChestHeight);
        var step = (1 - FadedCover) * Time.Delta / FadeSeconds;
        var isUpClose = Vector3.Distance(eye, Target.Position + Vector3.Up * HeadHeight) < UpClose;
        foreach (var figure in Find.Running<SkinnedMeshRenderer>())
        {
            var cover =
                IsPartOf(figure.Object, Target) ? (isUpClose ? AvatarUpClose : 1)
                : IsBetween(figure.Object.Position, eye, chest) ? FadedCover
                : 1;
            figure.Cover = Scalar.MoveTowards(figure.Cover, cover, step);
        }
    }

    protected override void OnDisable()
    {
        foreach (var figure in Find.Running<SkinnedMeshRenderer>())
            figure.Cover = 1;
    }

    /// <summary>Whether a figure standing there crosses the line of sight, seen from above and from the side.</summary>
    private static bool IsBetween(Vector3 feet, Vector3 eye, Vector3 chest)
    {
        var (line, towards) = ((chest - eye).Flat, (feet - eye).Flat);
        var length = line.LengthSquared();
        if (length < 0.01f)
            return false;
        var along = Vector3.Dot(towards, line) / length;
        if (along is < 0 or >= 1)
            return false;
        var height = float.Lerp(eye.Y, chest.Y, along) - feet.Y;
        return height is >= 0 and <= FigureHeight && Vector3.Distance(towards, line * along) < SightWidth;
    }

    private static bool IsPartOf(SceneObject part, SceneObject whole)
    {
        for (var node = part; node is not null; node = node.Parent)
            if (node == whole)
                return true;
        return false;
    }
}

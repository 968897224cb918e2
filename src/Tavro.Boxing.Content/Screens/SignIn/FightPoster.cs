/*
 * Composes the picture behind the sign-in forms: two animated boxers seen by a camera, over
 * slanted bands of colour. The boxers, lights and camera form a scene of their own, which is
 * reached through the camera's Subject and drawn where View places it. Build then stacks glow,
 * view and scrim for an upright or a wide screen. Figure also serves the page where a guest picks
 * a boxer.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Content.Clips;
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Content.Screens.SignIn;

/// <summary>Two champions, live, in the red and the blue light of their corners.</summary>
internal static class FightPoster
{
    public static SceneObject Build(bool isUpright)
    {
        // The camera stands further back upright, which makes the boxers smaller in the frame.
        var distance = isUpright ? 3.9f : 3.3f;
        var camera = new Camera
        {
            FieldOfView = 24,
            Near = 0.5f,
            Far = 20,
        }
            .OnNode("Camera")
            .At(0, 1.2f, distance)
            .Facing(new(0, 1.27f, 0));
        // Set after the camera is made, because the studio node contains that same camera.
        camera.Subject = Node(
            "Studio",
            Studio.Lights(),
            camera,
            Figure(Champions.All[0]).At(0.2f, 0, 0.15f).Turned(0, -14, 0),
            Figure(Champions.All[1]).At(-0.4f, 0.04f, -0.55f).Turned(0, 8, 0)
        );

        // The bands overlap between 0.46 and 0.62 of the width, where both colours show.
        var poster = Box(
            "Poster",
            Slash(Theme.Red, 0.08f, 0.62f),
            Slash(Theme.Blue, 0.46f, 1),
            Image(Theme.Glow, Theme.Text.WithAlpha(0.22f)).Anchored(Anchor.Span(0, 0.15f, 1, 1.1f)),
            isUpright ? View(camera) : View(camera).Anchored(Anchor.BottomEdge).High(720)
        );
        // Upright, the ground reaches 0.362, a little above the poster's lower edge at 0.35, and
        // so covers that edge.
        return Box(
            "Stage",
            isUpright
                ? poster.Anchored(Anchor.Span(-0.1f, 0.35f, 1.1f, 1))
                : poster.Anchored(Anchor.Span(0.42f, 0, 1, 1)),
            Image(Theme.Scrim(0, 1))
                .Anchored(isUpright ? Anchor.Span(0, 0.36f, 1, 0.56f) : Anchor.Span(0, 0, 1, 0.26f)),
            isUpright ? Image(null, Theme.Ground).Anchored(Anchor.Span(0, 0, 1, 0.362f)) : null
        );
    }

    /// <summary>A champion in his guard.</summary>
    public static SceneObject Figure(Champion champion) =>
        BoxerModel.Build(champion).With(new Animator(FighterStateMachine.Shared)).Object;

    private static Image Slash(Color color, float left, float right) =>
        Image(new Plate(color.WithAlpha(0.85f), color.WithAlpha(0.1f)) { Slant = Theme.Slant })
            .Anchored(Anchor.Span(left, 0, right, 1));
}

/*
 * Assembles the scene in which a chest is revealed and returns its camera, with the driver handed
 * out beside it. Build makes the bones first, then the chest with its animator and skeleton, then
 * the skinned mesh that needs that skeleton, and last the LootBoxDemo with the particle systems it
 * is to play. Everything is then gathered under one root, which the camera holds as its Subject.
 */
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Animation;
using Tavro.Engine.Audio;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Particles;

namespace Tavro.Boxing.Content.Items;

/// <summary>The set of a chest's reveal: a pedestal to land on, dust, and the sparks that fly from it.</summary>
internal static class ChestStudio
{
    /// <summary>
    /// Serves both the landing and the disappearance, told apart by the start colour. The radii are
    /// flat in Y, so it spreads over the ground without being turned.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Material = ParticleMaterials.Matter,
        Burst = 36,
        Radii = new(0.65f, 0.02f, 0.45f),
        Lifetime = (0.4f, 0.8f),
        Speed = (0.5f, 1.4f),
        Size = (0.14f, 0.3f),
        Drag = 3,
        EndScale = 2,
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 110,
        Radii = new(0.35f, 0.2f, 0.02f),
        Spread = 50,
        Lifetime = (0.6f, 1.3f),
        Speed = (2, 5.2f),
        Size = (0.02f, 0.05f),
        Gravity = 3,
        Drag = 1.8f,
        Stretch = 0.04f,
    };

    private static readonly ParticleStyle Flash = new()
    {
        Burst = 2,
        Lifetime = 0.45f,
        Size = 0.9f,
        EndScale = 2.4f,
    };

    /// <summary>
    /// Has a rate in place of a burst and is not made through Waiting, so it runs as a steady
    /// background.
    /// </summary>
    private static readonly ParticleStyle Embers = new()
    {
        Rate = 26,
        Radii = new(0.8f, 0.4f, 0.05f),
        Spread = 25,
        Lifetime = (1, 2),
        Speed = (0.3f, 0.9f),
        Size = (0.015f, 0.045f),
        FadeIn = 0.2f,
    };

    /// <returns>The camera; its <see cref="Camera.Subject"/> is the root of the sleeping set.</returns>
    public static Camera Build(ChestLook look, out LootBoxDemo driver)
    {
        // The lid hangs from the box, so whatever moves or squashes the box carries it along. The
        // skeleton's order, box then lid, must match the bone indices 0 and 1 in ChestModel.Of.
        var lid = Node(ChestClips.LidBone).At(ChestModel.Hinge);
        var box = Node(ChestClips.BoxBone, lid);
        var chest = Node("Chest", box, new Animator(ChestClips.Machine), new AudioSource());
        var skeleton = new Skeleton(chest, [box, lid]);
        chest.With(
            new SkinnedMeshRenderer(look.Asset.ChestMesh, look.Asset.Materials[0], skeleton)
            {
                CastsShadows = true,
            }.OnNode("Mesh")
        );
        driver = chest.Add(
            new LootBoxDemo
            {
                ChestsDB = new SOChestsDB(look.Asset),
                ParticlesSpawnChest = Waiting(Dust, Theme.Muted.WithAlpha(0.35f)).At(0, 0.05f, 0),
                ParticlesSpawnCard = Waiting(Sparks, Color.White)
                    .With(Waiting(Flash, Color.White))
                    .At(0, 0.55f, 0.1f)
                    .Turned(-90, 0, 0),
                ParticlesDisappearChest = Waiting(Dust, look.Metal).At(0, 0.3f, 0),
            }
        );

        var camera = new Camera { FieldOfView = 28 }
            .OnNode("Camera")
            .At(0, 2.1f, 5.8f)
            .Facing(new(0, 0.93f, 0));
        // The effects are placed beside the chest rather than under it, so its turn of -18 degrees
        // does not affect them.
        camera.Subject = Node(
            "Studio",
            Studio.Lights(),
            camera,
            Pedestal.Build().Scaled(1.35f),
            chest.Turned(0, -18, 0),
            driver.ParticlesSpawnChest,
            driver.ParticlesSpawnCard,
            driver.ParticlesDisappearChest,
            new ParticleSystem(Embers) { StartColor = Theme.Gold }
                .OnNode("Embers")
                .Turned(-90, 0, 0)
        );
        return camera;
    }

    /// <summary>
    /// Keeps a burst from going off as soon as the set is enabled; it waits until it is told to
    /// play.
    /// </summary>
    private static ParticleSystem Waiting(ParticleStyle style, Color color) =>
        new ParticleSystem(style) { StartColor = color, PlaysWhenEnabled = false }.OnNode("Particles");
}

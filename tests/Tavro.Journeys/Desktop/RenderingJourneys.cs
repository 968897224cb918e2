/*
 * Builds small scenes, photographs them with the real renderer and compares the colour where a
 * known point of the world should appear. Each journey first makes sure of a renderer, spawns its
 * scene and waits a frame; ColourAt then takes a new picture, projects the point and reads one
 * pixel. Changes made between two calls are thus visible in the second.
 */
using SkiaSharp;
using Tavro.Engine;
using Tavro.Engine.Desktop;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Lighting;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Journeys.Desktop;

/// <summary>Small scenes through the real renderer, judged by the colour at known points.</summary>
public static class RenderingJourneys
{
    /// <summary>
    /// Used for the photograph and for the projection alike; with two different sizes the wrong
    /// pixel would be read.
    /// </summary>
    private static readonly Vector2 Size = new(320, 180);
    private static readonly Mesh Ball = new MeshBuilder().Sphere(Vector3.Zero, 0.3f).ToMesh();
    private static readonly Color Red = new(1, 0, 0);

    [Journey(Scene = null)]
    public static async Task A_skinned_figure_follows_its_bone_casts_a_shadow_and_bruises(Player _)
    {
        // Null if a photographer already exists, so the journey closes only a renderer that it
        // opened itself.
        using var host = OpenRenderer();
        var camera = BareFloor.Spawn();
        // The light falls straight down, which puts the shadow of a ball at x = 1 on the floor
        // right below it.
        var model = Node("Figure", new LightRig { KeyDirection = -Vector3.Up }, Node("Bone").As(out var bone));
        // Each vertex hangs fully on bone 0, so the ball can appear at the bone only if skinning
        // works.
        var mesh = new Mesh(Ball.Vertices, Ball.Indices, [.. Ball.Vertices.Select(_ => BoneWeights.Rigid(0))]);
        var skin = new Material { Shading = Shading.Skin, Color = Color.Hex(0xE08060) };
        var body = model.Add(new SkinnedMeshRenderer(mesh, skin, new Skeleton(model, [bone])) { CastsShadows = true });
        model.Spawn();
        bone.At(1, 1.5f, 0);
        await Wait.NextFrame;

        // Sky and floor both have more green than red, so a clear surplus of red must come from
        // the skin.
        var unhurt = ColourAt(camera, bone.Position);
        Assert.True(unhurt.Red > unhurt.Green + 40, "The mesh is not at its bone.");
        // The point at x = -1 mirrors the shadowed one and is equally far from the camera, which
        // makes it a fair measure of lit floor.
        Assert.True(ColourAt(camera, new(1, 0, 0)).Green < ColourAt(camera, new(-1, 0, 0)).Green - 40, "No shadow.");

        body.Properties = new PropertyBlock();
        body.Properties.SetFloat("_BRUISES_FACTOR", 1);
        Assert.True(ColourAt(camera, bone.Position).Red < unhurt.Red - 30, "No bruise.");
    }

    [Journey(Scene = null)]
    public static async Task Glass_is_drawn_from_the_back_and_copies_keep_their_places_and_tints(Player _)
    {
        using var host = OpenRenderer();
        var camera = BareFloor.Spawn();
        var glass = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha };
        // One copy lies behind the camera, the other two units to the side of its node with a
        // magenta tint.
        MeshInstance[] copies =
        [
            new(Matrix4x4.CreateTranslation(0, 0, -50), Vector4.One),
            new(Matrix4x4.CreateTranslation(2, 0, 0), new Vector4(1, 0, 1, 1)),
        ];
        // The near ball is spawned first, so drawing in order of spawning would lay the far one
        // over it.
        Node("Near", new MeshRenderer(Ball, glass with { Color = Red })).At(0, 1.7f, -1).Spawn();
        Node("Far", new MeshRenderer(Ball, glass), new InstancedMeshRenderer(Ball, glass, copies))
            .At(0, 1.7f, 0)
            .Spawn();
        await Wait.NextFrame;

        // The camera is at the same height, so its line to this point passes through both balls,
        // and the near one must win.
        Assert.Equal(SKColors.Red, ColourAt(camera, new(0, 1.7f, 0)));
        Assert.Equal(SKColors.Magenta, ColourAt(camera, new(2, 1.7f, 0)));
    }

    [Journey(Scene = null)]
    public static async Task A_studio_is_filmed_alone_on_a_clear_ground_and_hidden_from_the_world(Player _)
    {
        using var host = OpenRenderer();
        var world = BareFloor.Spawn();
        var studio = Node("Studio", new MeshRenderer(Ball, new Material { Shading = Shading.Unlit, Color = Red }));
        // As a child of the studio the camera moves with it: it ends up at (0, 0.5, -2) when the
        // studio is placed at height 1.
        var camera = studio
            .Add(
                new Camera { Subject = studio }
                    .OnNode("Camera")
                    .At(0, -0.5f, -2)
                    .Object
            )
            .Require<Camera>();
        studio.At(0, 1, 0).Spawn();
        await Wait.NextFrame;

        Assert.Equal(SKColors.Red, ColourAt(camera, studio.Position));
        // The floor passes through this point, so a picture that included the world would not be
        // clear here.
        Assert.Equal(0, ColourAt(camera, Vector3.Zero).Alpha);
        Assert.NotEqual(SKColors.Red, ColourAt(world, studio.Position));
    }

    [Journey(Scene = null)]
    public static async Task A_long_mesh_shows_whichever_part_is_in_view_and_glows_at_any_picture_size(Player _)
    {
        using var host = OpenRenderer();
        RenderSettings.Current.HaloStrength = 1;
        var row = new MeshBuilder();
        // Twenty balls, from x = 0 to 95, become a single mesh that never fits into one view.
        for (var x = 0; x < 100; x += 5)
            row.Sphere(new Vector3(x, 0, 0), 0.3f);
        var lamp = new Material { Shading = Shading.Unlit, Color = Red * 2 };
        Node("Lamps", new MeshRenderer(row.ToMesh(), lamp), new Camera().OnNode("Camera").As(out var camera)).Spawn();
        await Wait.NextFrame;

        foreach (var x in new[] { 0, 45, 95 })
        {
            camera.At(x, 0, -3);
            Assert.Equal(SKColors.Red, ColourAt(camera, new(x, 0, 0)));
            // The ball has a radius of 0.3, so red at a distance of 0.4 is glow: it must be there,
            // but weaker than the lamp.
            Assert.InRange(ColourAt(camera, new(x + 0.4f, 0, 0)).Red, 20, 250);
        }

        // Too large to be multisampled, as the faces of a panorama are.
        using var large = GameLoop.Current.Photographer!.Photograph(camera, 3000, 3000).Image;
        // The loop left the camera in front of the ball at x = 95, which therefore fills the
        // centre of this picture.
        Assert.Equal(SKColors.Red, large.PeekPixels().GetPixelColor(1500, 1500));
    }

    // A tour brings a renderer of its own.
    private static DesktopHost? OpenRenderer() =>
        GameLoop.Current.Photographer is null
            ? DesktopHost.Open(GameLoop.Current, new WindowOptions("", (int)Size.X, (int)Size.Y, Offscreen: true))
            : null;

    /// <summary>
    /// Screen heights count from the bottom and bitmap rows from the top: in a picture 180 high, a
    /// height of 60 is row 120. The point has to be in view.
    /// </summary>
    private static SKColor ColourAt(Camera camera, Vector3 point)
    {
        using var photograph = GameLoop.Current.Photographer!.Photograph(camera, (int)Size.X, (int)Size.Y).Image;
        using var pixels = SKBitmap.FromImage(photograph);
        var place = camera.WorldToScreen(point, Size);
        return pixels.GetPixel((int)place.X, (int)(Size.Y - place.Y));
    }
}

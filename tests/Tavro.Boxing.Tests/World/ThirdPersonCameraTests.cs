using Tavro.Boxing.World.Controls;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.Tests.World;

public sealed class ThirdPersonCameraTests : EngineTest
{
    /// <summary>The avatar stands at the origin and the camera looks along +Z.</summary>
    [Theory]
    [InlineData(0f, 6f, true)]
    [InlineData(4f, 6f, true)]
    [InlineData(0f, 20f, false)]
    [InlineData(0f, -6f, false)]
    [InlineData(9f, 1f, false)]
    public void The_view_rises_over_the_avatar_only_for_a_fight_that_is_near_and_ahead(float x, float z, bool rises)
    {
        var camera = FollowAvatar();
        RunSeconds(1);
        var (height, tilt) = (camera.Object.Position.Y, camera.Object.Forward.Y);

        camera.Spectacle = new Vector3(x, 0, z);
        RunSeconds(2);
        Assert.Equal(rises, camera.Object.Position.Y > height + 0.5f);
        Assert.Equal(rises, camera.Object.Forward.Y < tilt - 0.1f);

        camera.Spectacle = null;
        RunSeconds(2);
        Assert.Equal(height, camera.Object.Position.Y, 0.01f);
    }

    /// <summary>A wall across the view, 1.5 m behind the avatar: the camera clears it above his head either way.</summary>
    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(1.4f, true)]
    public void The_camera_comes_in_before_a_wall_that_hides_the_avatars_body(float wallHeight, bool comesIn)
    {
        Wall(0, -1.5f, new(6, wallHeight, 0.3f));
        var camera = FollowAvatar();
        RunSeconds(1);

        var distance = camera.Object.Position.Flat.Length();
        Assert.Equal(comesIn, distance < 1.5f);
        Assert.True(distance > 1, $"The camera is {distance} m away.");
    }

    /// <summary>
    /// A post of some width, 2.5 m behind the avatar, and where the camera then settles across: past his right shoulder,
    /// straight behind him, or past his left shoulder, but always well back.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.6f)]
    [InlineData(0.7f, 0.4f, 0f)]
    [InlineData(0.45f, 0.9f, -0.6f)]
    public void A_post_behind_a_shoulder_moves_the_camera_across_and_not_onto_the_avatar(
        float postX,
        float postWidth,
        float cameraX
    )
    {
        if (postWidth > 0)
            Wall(postX, -2.5f, new(postWidth, 3, 0.4f));
        var camera = FollowAvatar();
        RunSeconds(2);

        var place = camera.Object.Position;
        Assert.Equal(cameraX, place.X, 0.05f);
        Assert.True(place.Flat.Length() > 3.5f, $"The camera is {place.Flat.Length()} m away.");
    }

    /// <summary>The camera stands 4 m behind the avatar, who is at the origin.</summary>
    [Theory]
    [InlineData(0f, -2f, true)]
    [InlineData(0.3f, -3.5f, true)]
    [InlineData(1.2f, -2f, false)]
    [InlineData(0f, 1f, false)]
    [InlineData(0f, -5f, false)]
    public void Only_a_figure_between_the_camera_and_the_avatar_fades(float x, float z, bool fades)
    {
        var avatar = Node("Avatar", Figure().As(out var own)).Spawn();
        Node("Camera", new ViewClearer { Target = avatar }).At(0, 1.6f, -4).Spawn();
        var passerBy = Figure().At(x, 0, z).Spawn();
        RunSeconds(1);

        Assert.Equal(fades, passerBy.Require<SkinnedMeshRenderer>().Cover < 0.5f);
        Assert.Equal(1, own.Require<SkinnedMeshRenderer>().Cover);
    }

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(2f, false)]
    public void The_avatar_fades_only_while_the_camera_is_held_close_against_him(float behind, bool fades)
    {
        var avatar = Node("Avatar", Figure().As(out var own)).Spawn();
        Node("Camera", new ViewClearer { Target = avatar }).At(0, 1.7f, -behind).Spawn();
        RunSeconds(1);

        Assert.Equal(fades, own.Require<SkinnedMeshRenderer>().Cover < 0.5f);
    }

    /// <summary>The city camera, following an avatar who stands at the origin.</summary>
    private static ThirdPersonCamera FollowAvatar() =>
        new ThirdPersonCamera { Target = Node("Avatar").Spawn() }
            .OnNode("Camera")
            .Spawn();

    private static void Wall(float x, float z, Vector3 size) =>
        Node("Wall", new BoxCollider { Centre = new(0, size.Y / 2, 0), Size = size }).At(x, 0, z).Spawn();

    private static SceneObject Figure()
    {
        var figure = Node("Figure");
        figure.Add(new SkinnedMeshRenderer(new Mesh([], []), new Material(), new Skeleton(figure, [])));
        return figure;
    }
}

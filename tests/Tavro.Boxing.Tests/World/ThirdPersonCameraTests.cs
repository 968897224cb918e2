using Tavro.Boxing.World.Controls;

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
        var camera = new ThirdPersonCamera { Target = Node("Avatar").Spawn() }
            .OnNode("Camera")
            .Spawn();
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
}

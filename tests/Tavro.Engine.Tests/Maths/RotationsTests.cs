/*
 * Pins the conventions of Quaternion: angles in degrees that read back within 0 to 360, and the
 * signs of yaw and pitch.
 */
namespace Tavro.Engine.Tests.Maths;

public sealed class RotationsTests
{
    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(350, 0, 181)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_come_back_out_of_a_rotation(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles) < 0.05f);

    /// <summary>
    /// Yaw 90 turns forward to +X, then pitch 45 tips it down to (1, -1, 0), up to length.
    /// </summary>
    [Fact]
    public void Looking_right_and_down_is_a_positive_yaw_and_a_positive_pitch() =>
        Assert.Equal(0, Quaternion.Look(new Vector3(1, -1, 0)).AngleTo(Quaternion.Euler(45, 90, 0)));
}

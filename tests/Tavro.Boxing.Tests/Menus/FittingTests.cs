/*
 * Checks how a device is told to be a phone or a tablet, and how the fitter sizes a rectangle
 * inside its parent.
 */
using Tavro.Boxing.Menus.Fitting;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Tests.Menus;

public sealed class FittingTests : EngineTest
{
    [Theory]
    [InlineData(2340, 1080, 6.1f, ENUM_Device_Type.Phone)]
    [InlineData(2000, 1200, 10, ENUM_Device_Type.Tablet)]
    [InlineData(2560, 1080, 8, ENUM_Device_Type.Phone)]
    public void Only_a_large_squat_screen_is_a_tablet(int width, int height, float inches, ENUM_Device_Type expected)
    {
        Loop.Device.ScreenSize = new Vector2(width, height);
        // Gives the screen a diagonal of the wanted inches: 2340 by 1080 is about 2577 pixels, and
        // over 6.1 inches that is about 422 dots per inch.
        Loop.Device.Dpi = Loop.Device.ScreenSize.Length() / inches;

        Assert.Equal(expected, DeviceMobileTabletChecker.GetDeviceType());
    }

    /// <summary>
    /// The parent is 1000 square, and 0.05 off each side leaves 900. Fit keeps that width and takes
    /// 900 * 9 / 16 = 506.25 as height, while Fill keeps the height of 900 and widens to 1600.
    /// Padding of 0.6 a side leaves no width, which stops at 0, and -1 counts as no padding.
    /// </summary>
    [Theory]
    [InlineData(UIScreenFitter.AspectMode.Fit, 0.05f, 900, 506.25f)]
    [InlineData(UIScreenFitter.AspectMode.Fill, 0.05f, 1600, 900)]
    [InlineData(UIScreenFitter.AspectMode.Fit, 0.6f, 0, 900)]
    [InlineData(UIScreenFitter.AspectMode.None, -1, 1000, 900)]
    public void The_fitter_pads_and_shapes_its_rectangle(
        UIScreenFitter.AspectMode mode,
        float padding,
        float width,
        float height
    )
    {
        var fitter = new UIScreenFitter { Mode = mode, HorizontalPadding = padding }.OnNode("Fitted");

        Node("Canvas", new Canvas(), Node("Parent", fitter).Sized(1000, 1000)).Spawn();
        RunFrames();

        Assert.True(Vector2.Distance(new Vector2(width, height), fitter.Element.Size) < 0.01f);
    }
}

/*
 * Checks where the layout puts elements, measured in screen pixels with y pointing up. Show places
 * parts on a canvas and runs a frame, after which their bounds can be read. World canvases are
 * spawned on their own beside a camera, and need another frame after each move before their bounds
 * are up to date. The last test asks the interface what it still has to show under an opaque page.
 */
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Tests.Interface;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// On a desktop the scale is the smaller of width / 1280 and height / 720, so 3440 by 1440 gets
    /// 2 and not 2.69. The handheld case follows another rule.
    /// </summary>
    [Theory]
    [InlineData(1024, 576, false, 0.8f)]
    [InlineData(3840, 2160, false, 3)]
    [InlineData(3440, 1440, false, 2)]
    [InlineData(1080, 2400, true, 2)]
    public void A_corner_element_keeps_its_corner_on_any_screen(int width, int height, bool isPhone, float scale)
    {
        // The size and the kind of device are set before Show, whose frame lays the canvas out for
        // them.
        var screen = Loop.Device.ScreenSize = new Vector2(width, height);
        Loop.Device.Kind = isPhone ? DeviceKind.Handheld : DeviceKind.Desktop;

        Show(Target().Anchored(Anchor.TopRight, 20, 10).Sized(100, 50).As(out var badge));

        // The centre lies 20 + 100 / 2 = 70 and 10 + 50 / 2 = 35 units in from the corner, times
        // the scale.
        Assert.True(Vector2.Distance(screen - new Vector2(70, 35) * scale, badge.Element.ScreenCentre) < 0.01f);
        Assert.Equal(100 * scale, badge.Element.ScreenBounds.Size.X, 0.01f);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_gives_none_to_inactive_or_floating_children()
    {
        var row = new StackLayout { Gap = 10, Padding = 5 }
            .OnNode("Row")
            .Anchored(Anchor.BottomLeft)
            .Sized(430, 50);

        Show(
            row.With(
                Target().Wide(100),
                Target().Wide(500).Inactive(),
                Target().Anchored(Anchor.Fill),
                Target().Flexible(),
                Target().Flexible(2).As(out var last)
            )
        );

        // Of 430, the padding takes 10, two gaps 20 and the first child 100, which leaves 300 to
        // share 1 to 2. The last child starts at 5 + 100 + 10 + 100 + 10 = 225 and is 200 wide.
        // The inactive and the filling child get neither room nor a gap.
        Assert.Equal(new Rect(new(225, 5), new(425, 45)), last.Element.ScreenBounds);
    }

    [Fact]
    public void A_column_grows_to_hold_wrapped_text_and_a_grid()
    {
        var text = Words("one two three four five six seven eight");
        text.Wraps = true;
        var grid = new GridLayout { CellSize = new(60, 40), Gap = 10 }
            .OnNode("Grid")
            .With(Target(), Target(), Target(), Target());

        Show(
            new StackLayout { IsVertical = true }
                .OnNode("Column")
                .With(text, grid)
                .Anchored(Anchor.Centre)
                .Wide(200)
                .As(out var column)
        );

        // The text wraps onto two lines. The grid fits three cells across, 3 · 60 + 2 · 10 = 200,
        // so four cells make two rows, 40 + 10 + 40 = 90 high.
        Assert.Equal(2 * Style.Size * Style.LineHeight + 90, column.Element.ActualSize.Y, 0.01f);
    }

    [Fact]
    public void A_world_canvas_shrinks_with_distance_and_is_absent_behind_the_camera()
    {
        Node("Camera", new Camera()).Spawn();
        var tag = Target().With(new WorldCanvas()).Anchored(Anchor.Centre).Sized(100, 100).At(0, 0, 5).Spawn();
        RunFrames();
        var near = tag.Element.ScreenBounds;

        tag.At(0, 0, 10);
        RunFrames();
        // Twice the distance halves the size, while the tag, straight ahead, stays in the middle
        // of the screen.
        Assert.Equal(near.Size.X / 2, tag.Element.ScreenBounds.Size.X, 0.01f);
        Assert.True(Vector2.Distance(new Vector2(640, 360), tag.Element.ScreenCentre) < 0.01f);

        tag.At(0, 0, -10);
        RunFrames();
        Assert.False(tag.IsVisible);
    }

    [Theory]
    [InlineData(-6)]
    [InlineData(6)]
    public void A_world_canvas_that_keeps_within_the_sides_slides_inwards_to_its_margin(float x)
    {
        Node("Camera", new Camera()).Spawn();
        var tag = Target()
            .With(new WorldCanvas { KeepsWithinSides = true, SideMargin = 12 })
            .Anchored(Anchor.Centre)
            .Sized(100, 100)
            .At(x, 0, 5)
            .Spawn();
        RunFrames();
        var bounds = tag.Element.ScreenBounds;
        // The margin is measured on the side the tag was pushed towards: the left for a negative
        // x, the right otherwise.
        Assert.Equal(12, x < 0 ? bounds.Min.X : Device.Current.ScreenSize.X - bounds.Max.X, 0.01f);
    }

    [Fact]
    public void An_opaque_page_hides_the_world_and_what_lies_under_it_only_once_it_has_faded_in()
    {
        Show(
            Words("Beneath"),
            new Image { IsOpaque = true }
                .OnNode("Page")
                .Grouped(out var page)
        );
        // At full alpha the page covers everything, so the label beneath it is not counted as
        // visible.
        Assert.True(Loop.Interface.CoversScreen);
        Assert.Empty(Loop.Interface.VisibleLabels);

        page.Alpha = 0.9f;
        RunFrames();
        // At 0.9 what lies beneath shines through, so both the world and the label have to be
        // drawn again.
        Assert.False(Loop.Interface.CoversScreen);
        Assert.Single(Loop.Interface.VisibleLabels);
    }
}

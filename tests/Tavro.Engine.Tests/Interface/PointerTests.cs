/*
 * Sends clicks and fingers to controls on a canvas and checks which of them react. Most tests use
 * the button from Counted, which raises _clicks, a field that starts at 0 for each test because
 * xUnit makes a new instance. Positions are screen pixels from the bottom left. The last test asks
 * the interface directly what lies under a point.
 */
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Tests.Interface;

public sealed class PointerTests : InterfaceTest
{
    private int _clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("its own switch", 0)]
    [InlineData("a group", 0)]
    [InlineData("a higher canvas", 0)]
    [InlineData("a canvas that lets the pointer through", 1)]
    [InlineData("a locked pointer", 0)]
    public void A_click_shorter_than_a_frame_counts_unless_something_forbids_it(string obstacle, int clicks)
    {
        // The cover sorts above the canvas made by Show. It is active in the two canvas cases
        // alone, and stops the pointer in just one of them.
        var cover = Target().With(new Canvas { SortOrder = 1 }).Spawn();
        cover.Object.SetActive(obstacle.Contains("canvas"));
        cover.Object.Group.BlocksRaycasts = obstacle == "a higher canvas";
        var button = Counted();
        Show(button).Group.Interactable = obstacle != "a group";
        button.Interactable = obstacle != "its own switch";
        Input.IsPointerLocked = obstacle == "a locked pointer";

        Click(50, 50);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_and_clicks_nothing()
    {
        var content = Counted().Anchored(Anchor.TopEdge).High(300);
        // The content is 300 high in a view of 200, so there are 100 units to scroll.
        var scroll = new ScrollView { Content = content.Element }
            .OnNode("Scroll")
            .With(content);
        Show(scroll.Anchored(Anchor.BottomLeft).Sized(200, 200));

        Finger(0, TouchPhase.Began, 50, 20);
        // The finger moves 160 up, more than the 100 there are, so the offset stops at 100 and the
        // position at 0, the end. Having become a drag, the touch must not click the button too.
        Finger(0, TouchPhase.Moved, 50, 180);
        Finger(0, TouchPhase.Ended, 50, 180);
        Assert.Equal((100, 0, 0), (scroll.Offset, scroll.VerticalPosition, _clicks));

        // The content reaches up to 300 but the view ends at 200, so the part sticking out must
        // not take the click; at 150 it does.
        Click(50, 250);
        Assert.Equal(0, _clicks);
        Click(50, 150);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void One_finger_holds_the_stick_while_another_taps_and_hiding_the_stick_lets_it_go()
    {
        var handle = Target().Anchored(Anchor.Centre).Sized(20, 20);
        var stick = Target().With(handle).Object.Add(new Joystick { Handle = handle.Element, AxisNames = ("X", "Y") });
        Show(Counted(), stick.Anchored(Anchor.BottomLeft).Sized(200, 200));

        Finger(0, TouchPhase.Began, 100, 100);
        // The stick's centre is at (100, 100). The finger goes 500 above it, far past the rim, yet
        // the axis stops at 1.
        Finger(0, TouchPhase.Moved, 100, 600);
        Finger(1, TouchPhase.Began, 900, 100);
        Finger(1, TouchPhase.Ended, 900, 100);
        Assert.Equal((0, 1, 1), (Input.Axes["X"], Input.Axes["Y"], _clicks));

        stick.Object.SetActive(false);
        // No frame runs in between, so switching the stick off has to clear its axis at once.
        Assert.Equal(0, Input.Axes["Y"]);
    }

    [Fact]
    public void A_ray_cast_lists_turned_targets_from_the_top()
    {
        // The bar runs from bottom left to top right through the centre, (640, 360).
        var (ground, bar) = (Target(), Target().Anchored(Anchor.Centre).Sized(400, 20).Turned(0, 0, 45));
        Show(ground, bar);
        List<Graphic> hits = [];

        Loop.Interface.RaycastAll(new Vector2(740, 460), hits);
        Assert.Equal([bar, ground], hits);
        // This point is within the upright box around the turned bar but not on the bar itself, so
        // a test against the box would wrongly hit it.
        Assert.Equal(ground, Loop.Interface.Raycast(new Vector2(740, 260)));
    }

    private Button Counted()
    {
        var button = Target().Object.Add(new Button());
        button.Clicked += () => _clicks++;
        return button;
    }
}

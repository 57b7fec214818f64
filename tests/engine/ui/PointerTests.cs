/*
 * Presses, slides and lifts a simulated pointer around one shared button and counts the clicks
 * that result. The constructor builds the button and subscribes Count for each test, and the tests
 * then cover, move, disable or destroy what is under the pointer. Besides clicks they check
 * Ui.IsOver and Ui.OwnsPointer, which tell whether the interface has hold of the pointer.
 */
namespace Tintrove.Tests;

public sealed class PointerTests : UiTestBase
{
    private readonly Button _button;
    private int _clicks;

    public PointerTests()
    {
        _button = Canvas.AddChild(Block(200, 100)).Add(new Button());
        _button.Clicked += Count;
    }

    [Fact]
    public void TenInstantClicksCountTen_HoweverOftenTheHandlerWasAdded()
    {
        // Count was already added in the constructor; were it called twice per click, the total
        // would be 20.
        _button.Clicked += Count;
        for (var i = 0; i < 10; i++)
        {
            // No frame runs between press and release, so the clicks must be queued, not sampled
            // once a frame. 98 is just inside the button's edge at 100.
            Input.PressPointer(OnScreen(98, 0));
            Input.ReleasePointer(OnScreen(98, 0));
        }
        App.Run(1);

        Assert.Equal(10, _clicks);
    }

    [Fact]
    public void APressThatEndsElsewhereOrIsCancelledIsNoClick()
    {
        Hold(0, 0);
        Slide(300, 0);
        Lift();
        Hold(300, 0);
        Slide(-300, 0);
        Lift();
        Hold(0, 0);
        // Losing focus in mid-press cancels it, the last of three presses that must not click.
        App.Runtime.SetFocused(false);
        App.Step();
        Assert.Equal(0, _clicks);

        Hold(98, 0);
        App.Run(0.5f);
        Lift();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ATransparentOverlayBlocksTheWholeWindow_ButNotHigherLayers()
    {
        Screen.Resize(1920, 960);
        Canvas
            .AddChild(new UiNode())
            .Add(
                new Image
                {
                    Color = Color.Clear,
                    BlocksPointer = true,
                    Bleeds = Axes.Both,
                }
            );
        Click(0, 0);
        Assert.Equal(0, _clicks);
        // Pixel (1, 1) is in the window's corner, far outside the central column, and is covered
        // only because the image bleeds.
        Assert.True(Ui.IsOver(Vector2.One));

        _button.OnLayer(1);
        Click(0, 0);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("button off", true)]
    [InlineData("group shut", true)]
    [InlineData("group open to the pointer", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("turned away", false)]
    [InlineData("clipped", false)]
    public void AButtonOutOfReachDoesNothing(string reason, bool stillBlocks)
    {
        var parent = Canvas.AddChild(Block(50, 50).Grouped(out var group).With(_button));
        _button.Interactable = reason != "button off";
        group.Interactable = reason != "group shut";
        group.BlocksPointer = reason != "group open to the pointer";
        parent.Scaled(reason == "scaled to nothing" ? 0 : 1).Rotated(reason == "turned away" ? 90 : 0);
        parent.Clips = reason == "clipped";

        // 80 is inside the button's half width of 100 but beyond the parent's 25, so clipping puts
        // it out of reach. A disabled button still blocks what is beneath.
        Click(80, 0);

        Assert.Equal((0, stillBlocks), (_clicks, Ui.IsOver(OnScreen(80, 0))));
    }

    [Fact]
    public void APressBelongsToWhereItBegan_EvenIfThatIsDestroyed()
    {
        Hold(0, 0);
        _button.Node.Destroy();
        Slide(400, 0);
        Lift();
        // Ownership is settled at the press, so neither the destruction nor the slide away changes
        // it. The second press starts on empty space and gains none by reaching a button.
        Assert.True(Ui.OwnsPointer);

        Canvas.AddChild(Block(200, 100)).Add(new Button());
        Hold(400, 0);
        Slide(-400, 0);
        Assert.False(Ui.OwnsPointer);
    }

    [Fact]
    public void AToggleReportsClicksOnly()
    {
        var toggle = Canvas.AddChild(Block(200, 100)).Add(new Toggle());
        var heard = new List<bool>();
        toggle.Changed += heard.Add;

        toggle.IsOn = true;
        Click(0, 0);
        Click(0, 0);

        // Assigning IsOn is silent, so the first click is heard as false.
        Assert.Equal([false, true], heard);
    }

    private void Count() => _clicks++;
}

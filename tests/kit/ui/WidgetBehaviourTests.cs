/*
 * Puts single widgets on a TestView and works them as a player would, with taps, presses and
 * waiting time. The checks look at what can be seen, such as scale, position, text or which
 * picture shows, mostly in the middle of an animation and again once it should be at rest. Times
 * are chosen just before and just after a change, so altering a widget's duration means altering
 * the waits here too. Spotlight, bubble, message, scroll arrow and grid follow the buttons and the
 * switch.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Tests;

public sealed class WidgetBehaviourTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_hidden_mid_bounce_is_left_at_its_resting_scale()
    {
        // Scaled to 2 so that a return to 1 instead of the button's own scale would be noticed.
        TestView.Open(_game, Button(ButtonColor.Green, out var button, "Go").Scaled(2).Node.Add(new ButtonClick()));

        _game.PointerDown(button.Node.ScreenCenter());
        _game.Run(0.28f);
        Assert.True(button.Node.LocalScale.X > 2.04f);

        button.Node.Active = false;
        // One frame after the button is hidden, its scale must be exactly 2 again, as a hidden
        // button cannot finish its bounce.
        _game.Step();
        Assert.Equal(2, button.Node.LocalScale.X);
    }

    [Fact]
    public void A_buttons_pulse_ends_with_a_press_and_does_not_freeze_when_it_is_hidden()
    {
        TestView.Open(_game, Button(ButtonColor.Green, out var button, "Go").Animated(out var animation));
        // The pulse scales the last child, the face, and not the button's own node.
        var face = button.Node.Children[^1];

        // The cast gives the list its type. Each way of interrupting gets a fresh pulse.
        foreach (var interrupt in (Action[])[() => _game.Click("button"), Blink])
        {
            animation.PlayCTAAnimation();
            _game.Run(0.3f);
            Assert.True(face.LocalScale.X > 1.05f);

            interrupt();
            _game.Run(0.3f);
            Assert.Equal(1, face.LocalScale.X, 3);
        }

        void Blink()
        {
            // Off and on within one frame; the face must still come back to 1 and not stay at the
            // size it had.
            button.Node.Active = false;
            button.Node.Active = true;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_shows_what_its_owner_answers(bool answer)
    {
        TestView.Open(_game, Switch(out SwitchToggle toggle));
        var asked = 0;
        // Counts the calls and returns the answer as it is, since the count is above zero by then.
        // A false answer keeps the switch off in spite of the click.
        toggle.Initialize(() => ++asked > 0 && answer, status: false);

        _game.Click("toggle");
        _game.Run(0.5f);

        Assert.Equal((1, answer), (asked, toggle.Node.Require<Toggle>().IsOn));
        // The last child is the knob, which lies right of the middle when the switch is on.
        Assert.Equal(answer, toggle.Node.Children[^1].LocalPosition.X > 0);
    }

    [Fact]
    public void The_spotlight_lets_only_its_target_be_tapped()
    {
        var target = new SpotlightTarget();
        _game.Systems.UISystem.ShowView(Views.TutorialMaskView, target);
        _game.Run(1.4f);
        // The hand is pressing at this moment, so its lowered picture shows and the raised one
        // does not.
        Assert.Equal(1, _game.FindAll("HandDown").Count - _game.FindAll("HandUp").Count);

        // The mirrored point (-200, 700) lies outside the hole, so the mask swallows the tap.
        _game.Tap(Ui.ToScreen(-target.TutorialPosition));
        Assert.Equal(0, target.Uses);
        Assert.True(Ui.IsOver(Vector2.One));

        _game.Tap(Ui.ToScreen(target.TutorialPosition));
        Assert.Equal(1, target.Uses);
        Assert.False(_game.IsShowing(Views.TutorialMaskView));
    }

    [Fact]
    public void A_bubble_toggles_on_its_element_moves_to_another_and_hides_by_itself()
    {
        TestView.Open(
            _game,
            Box().At(-200, 0).As(out var left),
            Box().At(200, 0).As(out var right),
            Floater(out var bubble)
        );
        bubble.Initialize();

        bubble.Show("Left", left, FloaterNotchPosition.Center, autoHide: false);
        // A second call for the same element closes the bubble instead of showing it again.
        bubble.Show("Left", left, FloaterNotchPosition.Center, autoHide: false);
        Assert.False(bubble.Node.Active);

        bubble.Show("Left", left, FloaterNotchPosition.Center, autoHide: true);
        bubble.Show("Right", right, FloaterNotchPosition.InvertCenter, autoHide: false);
        // The two seconds run from the call for the left element. Moving the bubble with autoHide
        // false does not cancel them, so it is still up at 1.9 s and gone at 2.1 s.
        _game.Run(1.9f);
        Assert.Equal("Right", _game.Read("Floater"));
        // Centred on the right element and, as the notch is inverted, below it.
        Assert.True(bubble.Node.Position is { X: 200, Y: < 0 });

        _game.Run(0.2f);
        Assert.False(bubble.Node.Active);
    }

    /// <summary>
    /// The numbers are the signs of the way from the element to the bubble: a left notch puts the
    /// bubble to the right, an inverted one below.
    /// </summary>
    [Theory]
    [InlineData(FloaterNotchPosition.Center, 0, 1)]
    [InlineData(FloaterNotchPosition.Left, 1, 1)]
    [InlineData(FloaterNotchPosition.Right, -1, 1)]
    [InlineData(FloaterNotchPosition.InvertCenter, 0, -1)]
    public void A_bubbles_notch_points_at_its_element_from_whichever_side(FloaterNotchPosition side, int x, int y)
    {
        TestView.Open(_game, Box().At(100, 300).As(out var element), Floater(out var bubble));
        bubble.Initialize();

        bubble.Show("Hello", element, side, autoHide: false);
        _game.Run(0.3f);

        var notch = bubble.Node.Children[^1];
        var away = bubble.Node.Position - element.Position;
        // Rounding X keeps a tiny remainder from giving a centred bubble a sign.
        Assert.Equal((x, y), (Math.Sign(MathF.Round(away.X)), Math.Sign(away.Y)));
        Assert.Equal(element.Position.X, notch.Position.X, 0.01f);
        // The notch lies between the element and the bubble's middle; multiplying by y lets one
        // range serve both sides.
        Assert.InRange(y * (notch.Position.Y - element.Position.Y), 1, y * away.Y);
        // The notch's own up direction: 1 when it is unturned, -1 after half a turn.
        Assert.Equal(y, Vector3.Transform(Vector3.UnitY, notch.LocalRotation).Y, 0.01f);
    }

    [Fact]
    public void A_held_button_stays_shrunk_until_it_is_let_go()
    {
        TestView.Open(_game, Button(ButtonColor.Green, out var button, "Go").Node.Add(new TouchImpact()));

        _game.PointerDown(button.Node.ScreenCenter());
        _game.Run(1);
        // A full second of holding shows that 0.9 is kept and not just passed through.
        Assert.Equal(0.9f, button.Node.LocalScale.X, 3);

        _game.PointerUp();
        _game.Run(0.2f);
        Assert.Equal(1, button.Node.LocalScale.X, 3);
    }

    [Fact]
    public void A_spotlight_can_close_in_on_a_point_of_the_board()
    {
        // The board's point can be turned into a screen point only once there is a camera.
        _game.WaitUntil(() => Camera.Main is not null);
        var mask = Spotlight(out var refs, out _).Add(new BaseTutorialMask(refs));
        TestView.Open(_game, mask);
        var point = new Vector3(1, 0, 2);

        mask.ShowTutorial(point, 0.1f, showHand: false, calculateScreenPoint: true, 1, handPosition: -1, Vector2.Zero);

        // Both points are compared on the screen, where the mask may be off by at most one unit.
        Assert.InRange(
            Vector2.Distance(Camera.Main!.WorldToScreen(point), Ui.ToScreen(mask.MaskAnchoredPosition)),
            0,
            1
        );
        // A hand position of -1 mirrors the hand.
        Assert.Equal(-1, refs.HandsContainer.LocalScale.X);
    }

    [Fact]
    public void A_rising_message_stays_to_be_read_starts_over_when_shown_again_and_leaves_nothing_open()
    {
        var ui = _game.Systems.UISystem;
        var others = ui.GetOpenViewsCount();
        ui.ShowView(Views.GameFloaterView, "One");
        _game.Run(1);
        ui.ShowView(Views.GameFloaterView, "Two");
        // 3.6 s after the first message but only 2.6 s after the second, so the time must have
        // started over.
        _game.Run(2.6f);
        Assert.Equal("Two", _game.Read("GameFloaterView"));

        _game.Run(0.4f);
        Assert.False(_game.IsShowing(Views.GameFloaterView));
        // Two showings, yet no entry is left in the list of open views.
        Assert.Equal(others, ui.GetOpenViewsCount());
    }

    /// <summary>
    /// With 5 cells of 100 in view, focus 6 needs no arrow at 1249, gets one pointing up the scale
    /// at 1251 and the opposite one at 749. For focus 1 the change lies between 1399 and 1401.
    /// </summary>
    [Theory]
    [InlineData(6, 1251, 1)]
    [InlineData(6, 1249, 0)]
    [InlineData(6, 749, -1)]
    [InlineData(1, 1401, 0)]
    [InlineData(1, 1399, -1)]
    public void The_scroll_arrow_points_to_a_focus_that_is_out_of_sight(int focus, float scrolled, int direction)
    {
        TestView.Open(
            _game,
            ScrollArrow(out var arrow, Box().Height(500), Box().Height(2000), cellSize: 100, visibleCells: 5)
        );
        arrow.Initialize(new FocusedList(focus));

        arrow.UpdateContentPosition(scrolled);
        arrow.OnScrollUpdate();

        // The sign of the arrow's Y scale is its direction, and the sum is 0 when no arrow is
        // found.
        Assert.Equal(direction, _game.FindAll("FocusButton/Arrow").Sum(node => node.LocalScale.Y));
    }

    /// <summary>
    /// Two full rows take six cells. One left over sits in the middle, two lie 50 to either side,
    /// and three fill the row.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 0f })]
    [InlineData(8, new[] { -50f, 50 })]
    [InlineData(9, new[] { -100f, 0, 100 })]
    public void A_grid_centres_its_last_row(int cells, float[] lastRow)
    {
        var grid = Box([.. Enumerable.Range(0, cells).Select(_ => Box().Size(100))]).Size(300).At(0, 0);
        TestView.Open(_game, grid.Add(new SmartGridLayoutGroup(columns: 3)));

        Assert.Equal(lastRow, grid.Children.Skip(6).Select(cell => cell.Position.X));
    }

    /// <summary>
    /// 20 cells of 100 make up the content height of 2000 used in the arrow test, so these numbers
    /// have to change together.
    /// </summary>
    private sealed record FocusedList(int IndexToFocus, int TotalCells = 20) : IScrollRect
    {
        public void OnScrollComplete() { }
    }
}

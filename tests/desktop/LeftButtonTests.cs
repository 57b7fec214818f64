using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class LeftButtonTests
{
    private readonly ButtonReports _reports = new();
    private readonly LeftButton _button;

    public LeftButtonTests() => _button = new LeftButton(_reports, at => at);

    [Fact]
    public void A_quick_press_and_release_each_keep_their_own_place_whatever_the_late_events_say()
    {
        _reports.Heard(isPress: true, new(498, 40));
        _reports.Heard(isPress: false, new(270, 100));
        _reports.Heard(isPress: true, new(10, 10));

        Assert.Equal(new Vector2(498, 40), _reports.TakePress());
        Assert.Equal((null, new Vector2(270, 100)), _reports.TakeRelease());
        _reports.Heard(isPress: false, new(12, 12));
        Assert.Null(_reports.Forget());
        Assert.Null(_reports.TakePress());

        // A release that SDL dropped doesn't lend its place to the next press.
        _reports.Heard(isPress: false, new(1, 1));
        _reports.Heard(isPress: true, new(2, 2));
        Assert.Equal(new Vector2(2, 2), _reports.TakePress());
    }

    // SDL never hears a release made while the window is away, and then swallows the next press as one it already has.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_first_click_after_a_release_lost_while_away_presses_its_button(bool isMinimised, bool isQuick)
    {
        using var game = TestGame.Playing(Field());
        HoldAndGoAway(game, game.ScreenPointOf(new Vector2(6.5f, 2.5f)), isMinimised);

        var pause = game.RestingPointOf("PauseButton");
        _reports.Heard(isPress: true, pause);
        if (!isQuick)
            Frame(game);
        _reports.Heard(isPress: false, pause);
        _button.Released(PointerSource.Mouse, pause);
        Frame(game, 2);

        Assert.True(game.IsShowing(Views.GamePause));
    }

    [Fact]
    public void The_first_drag_after_a_release_lost_while_away_moves_its_dog()
    {
        using var game = TestGame.Playing(Field());
        HoldAndGoAway(game, game.ScreenPointOf(new Vector2(6.5f, 2.5f)), isMinimised: false);

        var (tail, to) = (game.ScreenPointOf(BoardActions.CentreOf((2, 0))), BoardActions.CentreOf((4, 0)));
        _reports.Heard(isPress: true, tail);
        Frame(game);
        Input.MovePointer(game.ScreenPointOf(to));
        Frame(game, 30);
        _reports.Heard(isPress: false, game.ScreenPointOf(to));
        _button.Released(PointerSource.Mouse, game.ScreenPointOf(to));
        Frame(game, 30);

        Assert.Same(game.TrainAt((4, 0)), game.TrainAt((2, 0)));
        game.AssertGridMatchesTrains();
    }

    // X reports each click from the mouse and again from the shared pointer. SDL ignores the mouse's own while the window
    // lacks the focus, so the click that gives it the focus comes only from the pointer, once the window manager lets it go.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_is_heard_once_whether_or_not_it_gives_the_window_the_focus(bool givesTheFocus)
    {
        using var game = TestGame.Playing(Field());
        var (twins, pause, focused, heard) = (new ButtonTwins(_reports), game.RestingPointOf("PauseButton"), true, 0);
        void Report(bool isPress, bool fromTheMouse)
        {
            if (!twins.Admits(1, isPress, fromTheMouse, focused, pause) || !focused)
                return;
            heard++;
            if (isPress)
                _button.Pressed(PointerSource.Mouse, pause);
            else
                _button.Released(PointerSource.Mouse, pause);
        }

        if (givesTheFocus)
        {
            game.Runtime.SetFocused(focused = false);
            Report(isPress: true, fromTheMouse: true);
            Report(isPress: false, fromTheMouse: true);
            game.Runtime.SetFocused(focused = true);
        }
        else
        {
            Report(isPress: true, fromTheMouse: true);
            Report(isPress: false, fromTheMouse: true);
        }
        Report(isPress: true, fromTheMouse: false);
        Report(isPress: false, fromTheMouse: false);
        Frame(game, 2);

        Assert.Equal(2, heard);
        Assert.True(game.IsShowing(Views.GamePause));
    }

    // SDL keeps a left button for a finger, one for a pen and one for the mice, so one can click while another drags.
    [Theory]
    [InlineData(PointerSource.Touch, PointerSource.Mouse)]
    [InlineData(PointerSource.Mouse, PointerSource.Touch)]
    [InlineData(PointerSource.Pen, PointerSource.Mouse)]
    public void A_drag_is_neither_ended_nor_pulled_away_by_another_source_that_clicks_elsewhere(
        PointerSource dragger,
        PointerSource other
    )
    {
        using var game = TestGame.Playing(Field());
        Vector2 At(int x) => game.ScreenPointOf(BoardActions.CentreOf((x, 0)));
        var pause = game.RestingPointOf("PauseButton");
        _button.Pressed(dragger, At(2));
        Frame(game);
        _button.Moved(dragger, At(3));
        Frame(game, 30);

        _button.Moved(other, pause);
        _button.Pressed(other, pause);
        Frame(game);
        _button.Released(other, pause);
        Frame(game, 30);
        _button.Moved(dragger, At(4));
        Frame(game, 30);
        _button.Released(dragger, At(4));
        Frame(game, 30);

        Assert.False(game.IsShowing(Views.GamePause));
        Assert.Same(game.TrainAt((4, 0)), game.TrainAt((2, 0)));
        game.AssertGridMatchesTrains();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_that_held_the_pointer_as_the_window_went_away_leaves_the_next_click_to_the_mouse(
        bool isMinimised
    )
    {
        using var game = TestGame.Playing(Field());
        HoldAndGoAway(game, game.ScreenPointOf(new Vector2(6.5f, 2.5f)), isMinimised, PointerSource.Touch);

        var pause = game.RestingPointOf("PauseButton");
        _button.Pressed(PointerSource.Mouse, pause);
        Frame(game);
        _button.Released(PointerSource.Mouse, pause);
        Frame(game, 2);

        Assert.True(game.IsShowing(Views.GamePause));
    }

    private static BraxelLevelData Field() =>
        Sketch.Board(
            """
            . . . . . . . r
            . . . . . . . .
            R R R . . . . .
            """
        );

    // As the window does: the game ends the press, and the button lets go of its source.
    private void HoldAndGoAway(TestGame game, Vector2 at, bool isMinimised, PointerSource source = PointerSource.Mouse)
    {
        // X reports no finger's press.
        if (source != PointerSource.Touch)
            _reports.Heard(isPress: true, at);
        _button.Pressed(source, at);
        Frame(game);
        if (isMinimised)
        {
            game.Pause();
            game.Resume();
        }
        else
        {
            game.Runtime.SetFocused(false);
            game.Runtime.SetFocused(true);
        }
        _button.LetGo();
        Frame(game);
    }

    // The end of a frame's events, and the frame.
    private void Frame(TestGame game, int frames = 1)
    {
        _button.Settle();
        game.Step(frames);
    }
}

/*
 * Checks the movements that bring panels and buttons on and off the screen. Each test opens its
 * pieces on a TestView, starts a movement, runs the game for part of its time and compares
 * positions or scales with the expected ones. Several checks come right after the start or within
 * the delay, because a piece must already stand at its starting place by then.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Tests;

public sealed class SlideTests : IDisposable
{
    private static readonly Vector2 Rest = new(30, 40);

    private readonly TestGame _game = new();
    private readonly UiNode _panel = Box().At(Rest.X, Rest.Y);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void A_panel_slides_in_from_an_edge_and_out_to_it(int x, int y)
    {
        TestView.Open(_game, _panel);
        var (slides, ends) = (new ViewAnimationController(_panel, null), 0);
        // One coordinate is replaced, not shifted: for x = -1 the panel waits at minus the
        // window's width and keeps its Y of 40.
        var away = x == 0 ? Rest with { Y = y * Ui.Window.Size.Y } : Rest with { X = x * Ui.Window.Size.X };

        if (x == 0)
            slides.SlideUp(Rest, 0.3f, Ease.Linear, delay: 0.2f);
        else
            slides.SlideIn(Rest, 0.3f, Ease.Linear, delay: 0.2f, fromLeft: x < 0);
        // Still within the 0.2 s delay, yet the panel must already be out of sight.
        _game.Run(0.1f);
        Assert.Equal(away, _panel.AnchoredPosition);
        _game.Run(0.5f);
        Assert.Equal(Rest, _panel.AnchoredPosition);

        if (x == 0)
            slides.SlideDown(() => ends++, 0.3f, Ease.Linear, delay: 0);
        else
            slides.SlideOut(() => ends++, 0.3f, Ease.Linear, delay: 0, toLeft: x < 0);
        _game.Run(0.5f);
        Assert.Equal((away, 1), (_panel.AnchoredPosition, ends));
    }

    [Fact]
    public void A_move_out_that_starts_over_calls_back_once_when_its_backdrop_has_faded()
    {
        TestView.Open(_game, _panel, Rounded(Theme.Cream).As(out var backdrop));
        var (moves, ends) = (new ViewAnimationController(_panel, backdrop), 0);

        // Had the first move gone on, it would have called back 0.2 s into the second round.
        for (var i = 0; i < 2; i++)
        {
            moves.MoveOut(() => ends++, Vector3.Zero, fadeDuration: 0.3f, scaleDuration: 0.2f, Ease.Linear);
            _game.Run(0.3f);
        }
        Assert.Equal(0, ends);

        // Shrinking takes 0.2 s and fading 0.3 s, one after the other, so the callback comes at
        // 0.5 s and not at 0.3 s.
        _game.Run(0.2f);
        Assert.Equal((1, Vector3.Zero, 0.5f), (ends, _panel.LocalScale, backdrop.Color.A));
    }

    [Fact]
    public void Columns_of_unequal_length_slide_in_from_their_own_sides()
    {
        UiNode[] buttons = [Box().At(-300, 0), Box().At(-300, 200), Box().At(300, 0)];
        TestView.Open(_game, buttons);
        var columns = _panel.Add(new ButtonsAnimationContoller(buttons[..2], buttons[2..]));
        columns.Intialize();

        columns.SlideIn();
        // Before any frame has run, each button stands 400 units outside its resting place, on its
        // own column's side.
        Assert.Equal([-700, -700, 700], buttons.Select(button => button.LocalPosition.X));
        _game.Run(0.5f);
        Assert.Equal([-300, -300, 300], buttons.Select(button => button.LocalPosition.X));
    }
}

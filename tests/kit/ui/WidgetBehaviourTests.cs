using static Tintrove.Content.Widgets;

namespace Tintrove.Tests;

public sealed class WidgetBehaviourTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AButtonHiddenMidBounceIsLeftAtItsRestingScale()
    {
        TestView.Open(_game, Button(ButtonColor.Green, out var button, "Go").Scaled(2).Node.Add(new ButtonClick()));

        _game.PointerDown(button.Node.ScreenCenter());
        _game.Run(0.28f);
        Assert.True(button.Node.LocalScale.X > 2.04f);

        button.Node.Active = false;
        _game.Step();
        Assert.Equal(2, button.Node.LocalScale.X);
    }

    [Fact]
    public void AButtonsPulseEndsWithAPressAndDoesNotFreezeWhenItIsHidden()
    {
        TestView.Open(_game, Button(ButtonColor.Green, out var button, "Go").Animated(out var animation));
        var face = button.Node.Children[^1];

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
            button.Node.Active = false;
            button.Node.Active = true;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwitchShowsWhatItsOwnerAnswers(bool answer)
    {
        TestView.Open(_game, Switch(out SwitchToggle toggle));
        var asked = 0;
        toggle.Initialize(() => ++asked > 0 && answer, status: false);

        _game.Click("toggle");
        _game.Run(0.5f);

        Assert.Equal((1, answer), (asked, toggle.Node.Require<Toggle>().IsOn));
        Assert.Equal(answer, toggle.Node.Children[^1].LocalPosition.X > 0);
    }

    [Fact]
    public void TheSpotlightLetsOnlyItsTargetBeTapped()
    {
        var target = new SpotlightTarget();
        _game.Systems.UISystem.ShowView(Views.TutorialMaskView, target);
        _game.Run(1.4f);
        Assert.Equal(1, _game.FindAll("HandDown").Count - _game.FindAll("HandUp").Count);

        _game.Tap(Ui.ToScreen(-target.TutorialPosition));
        Assert.Equal(0, target.Uses);
        Assert.True(Ui.IsOver(Vector2.One));

        _game.Tap(Ui.ToScreen(target.TutorialPosition));
        Assert.Equal(1, target.Uses);
        Assert.False(_game.IsShowing(Views.TutorialMaskView));
    }

    [Fact]
    public void ABubbleTogglesOnItsElementMovesToAnotherAndHidesByItself()
    {
        TestView.Open(
            _game,
            Box().At(-200, 0).As(out var left),
            Box().At(200, 0).As(out var right),
            Floater(out var bubble)
        );

        bubble.Show("Left", left, FloaterNotchPosition.Center, autoHide: false);
        bubble.Show("Left", left, FloaterNotchPosition.Center, autoHide: false);
        Assert.False(bubble.Node.Active);

        bubble.Show("Left", left, FloaterNotchPosition.Center, autoHide: true);
        bubble.Show("Right", right, FloaterNotchPosition.InvertCenter, autoHide: false);
        _game.Run(1.9f);
        Assert.Equal("Right", _game.Read("Floater"));
        Assert.True(bubble.Node.Position is { X: 200, Y: < 0 });

        _game.Run(0.2f);
        Assert.False(bubble.Node.Active);
    }

    [Fact]
    public void ARisingMessageStartsOverWhenShownAgainAndLeavesNothingOpen()
    {
        var ui = _game.Systems.UISystem;
        var others = ui.GetOpenViewsCount();
        ui.ShowView(Views.GameFloaterView, "One");
        _game.Run(1);
        ui.ShowView(Views.GameFloaterView, "Two");
        _game.Run(1.4f);
        Assert.Equal("Two", _game.Read("GameFloaterView"));

        _game.Run(0.2f);
        Assert.False(_game.IsShowing(Views.GameFloaterView));
        Assert.Equal(others, ui.GetOpenViewsCount());
    }

    [Theory]
    [InlineData(6, 1251, 1)]
    [InlineData(6, 1249, 0)]
    [InlineData(6, 749, -1)]
    [InlineData(1, 1401, 0)]
    [InlineData(1, 1399, -1)]
    public void TheScrollArrowPointsToAFocusThatIsOutOfSight(int focus, float scrolled, int direction)
    {
        TestView.Open(
            _game,
            ScrollArrow(out var arrow, Box().Height(500), Box().Height(2000), cellSize: 100, visibleCells: 5)
        );
        arrow.Initialize(new FocusedList(focus));

        arrow.UpdateContentPosition(scrolled);
        arrow.OnScrollUpdate();

        Assert.Equal(direction, _game.FindAll("FocusButton/Arrow").Sum(node => node.LocalScale.Y));
    }

    private sealed record FocusedList(int IndexToFocus, int TotalCells = 20) : IScrollRect
    {
        public void OnScrollComplete() { }
    }

    private sealed class SpotlightTarget : ITutorialMaskView
    {
        public int Uses { get; private set; }
        public Vector2 TutorialPosition => new(200, -700);

        public void UseClicked() => Uses++;
    }
}

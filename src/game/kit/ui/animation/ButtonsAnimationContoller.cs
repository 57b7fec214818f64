namespace KVKit.UI;

/// <summary>
/// Slides two columns of buttons in from the sides of the screen, and out again. They move across only: their height
/// is the layout's, which follows the window.
/// </summary>
public sealed class ButtonsAnimationContoller(IReadOnlyList<Node> leftButtons, IReadOnlyList<Node> rightButtons)
    : Component
{
    private const float Distance = 400;
    private const float Duration = 0.4f;

    private (Node Button, float Home, float Side)[] _places = [];
    private bool _isAway;

    /// <summary>Takes the buttons' present places across as those where they rest.</summary>
    public void Intialize() => _places = [.. Places(leftButtons, -1), .. Places(rightButtons, 1)];

    public void SlideIn()
    {
        ForceSlideOut();
        _isAway = false;
        foreach (var (button, rest, _) in _places)
            button.TweenLocalMoveX(rest, Duration).WithEase(Ease.OutBack);
    }

    public void SlideOut()
    {
        _isAway = true;
        foreach (var place in _places)
        {
            place.Button.KillTweens();
            place.Button.TweenLocalMoveX(Away(place), Duration).WithEase(Ease.InBack);
        }
    }

    public void ForceSlideOut()
    {
        _isAway = true;
        foreach (var place in _places)
        {
            place.Button.KillTweens();
            place.Button.LocalPosition = place.Button.LocalPosition with { X = Away(place) };
        }
    }

    /// <summary>Sends buttons that are away past the window's edge again, after a widening brought them in.</summary>
    public void KeepAway()
    {
        if (_isAway)
            ForceSlideOut();
    }

    // The columns stand at the canvas's sides; a window wider than the canvas shows that much more beyond them.
    private static float Away((Node Button, float Home, float Side) place) =>
        place.Home + place.Side * (Distance + MathF.Max(0, (Ui.Window.Width - Ui.DesignSize.X) / 2));

    private static IEnumerable<(Node, float, float)> Places(IEnumerable<Node> buttons, float side) =>
        buttons.Select(button => (button, button.LocalPosition.X, side));
}

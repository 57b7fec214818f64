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

    private (Node Button, float Home, float Away)[] _places = [];

    /// <summary>Takes the buttons' present places across as those where they rest.</summary>
    public void Intialize() => _places = [.. Places(leftButtons, -Distance), .. Places(rightButtons, Distance)];

    public void SlideIn()
    {
        ForceSlideOut();
        foreach (var (button, rest, _) in _places)
            button.TweenLocalMoveX(rest, Duration).WithEase(Ease.OutBack);
    }

    public void SlideOut()
    {
        foreach (var (button, _, away) in _places)
        {
            button.KillTweens();
            button.TweenLocalMoveX(away, Duration).WithEase(Ease.InBack);
        }
    }

    public void ForceSlideOut()
    {
        foreach (var (button, _, away) in _places)
        {
            button.KillTweens();
            button.LocalPosition = button.LocalPosition with { X = away };
        }
    }

    private static IEnumerable<(Node, float, float)> Places(IEnumerable<Node> buttons, float outward) =>
        buttons.Select(button => (button, button.LocalPosition.X, button.LocalPosition.X + outward));
}

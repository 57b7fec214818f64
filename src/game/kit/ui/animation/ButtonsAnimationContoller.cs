namespace KVKit.UI;

/// <summary>Slides two columns of buttons in from the sides of the screen, and out again.</summary>
public sealed class ButtonsAnimationContoller(IReadOnlyList<Node> leftButtons, IReadOnlyList<Node> rightButtons)
    : Component
{
    private const float Distance = 400;
    private const float Duration = 0.4f;

    private (Node Button, Vector3 Home, Vector3 Away)[] _places = [];

    /// <summary>Takes the buttons' present places as those where they rest.</summary>
    public void Intialize() => _places = [.. Places(leftButtons, -Distance), .. Places(rightButtons, Distance)];

    public void SlideIn()
    {
        ForceSlideOut();
        foreach (var (button, rest, _) in _places)
            button.TweenLocalMove(rest, Duration).WithEase(Ease.OutBack);
    }

    public void SlideOut()
    {
        foreach (var (button, _, away) in _places)
        {
            button.KillTweens();
            button.TweenLocalMove(away, Duration).WithEase(Ease.InBack);
        }
    }

    public void ForceSlideOut()
    {
        foreach (var (button, _, away) in _places)
        {
            button.KillTweens();
            button.LocalPosition = away;
        }
    }

    private static IEnumerable<(Node, Vector3, Vector3)> Places(IEnumerable<Node> buttons, float outward) =>
        buttons.Select(button => (button, button.LocalPosition, button.LocalPosition + Vector3.UnitX * outward));
}

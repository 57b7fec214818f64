namespace KVKit.Meta;

/// <summary>The arrow that leads back to the newest level. It is built pointing up.</summary>
public sealed class ScrollToCurrentLevelButton(Button button, Node arrow) : UiComponent
{
    public void Initialize(Action onClick) => button.Clicked += onClick;

    public void SetState(bool isShown) => Node.Active = isShown;

    public void SetArrowDirection(bool isUp) => arrow.LocalScale = arrow.LocalScale with { Y = isUp ? 1 : -1 };
}

namespace KVKit.UI;

/// <summary>The owner of a list that has one cell in focus.</summary>
public interface IScrollRect
{
    int TotalCells { get; }

    /// <summary>Counted from 1, from the bottom.</summary>
    int IndexToFocus { get; }

    /// <summary>The arrow was tapped: scroll to the focused cell.</summary>
    void OnScrollComplete();
}

/// <summary>An arrow that points back to the focused cell of a vertical list while that cell is out of sight.</summary>
public sealed class ScrollRectFocusButton(Button button, Node arrow, UiNode viewport, UiNode content) : UiComponent
{
    private IScrollRect? _scrollHandler;

    public required float CellSize { get; init; }
    public required int VisibleCells { get; init; }

    /// <summary>Shifts the position at which the cell counts as in focus.</summary>
    public float FocusOffset { get; init; }

    public float MaxContentPosition => MathF.Max(content.Rect.Height - viewport.Rect.Height, 0);
    public float TargetPosition =>
        Math.Clamp(MaxContentPosition - CellSize * (IndexToFocus - 1) + FocusOffset, 0, MaxContentPosition);

    private int IndexToFocus => _scrollHandler?.IndexToFocus ?? 1;
    private float OffsetUp => CellSize * VisibleCells / 2;
    private float OffsetDown => IndexToFocus == 1 ? CellSize : OffsetUp;

    public void Initialize(IScrollRect scrollHandler)
    {
        _scrollHandler = scrollHandler;
        button.Clicked += OnButtonClick;
    }

    public void OnScrollUpdate()
    {
        var past = content.AnchoredPosition.Y - TargetPosition;
        UpdateButton(
            past > OffsetUp ? ScrollButtonEnum.Up
            : past < -OffsetDown ? ScrollButtonEnum.Down
            : ScrollButtonEnum.InView
        );
    }

    public void SetButtonState(bool state) => Node.Active = state;

    public void UpdateContentPosition(float y) => content.AnchoredPosition = content.AnchoredPosition with { Y = y };

    private void UpdateButton(ScrollButtonEnum state)
    {
        button.Node.Active = state != ScrollButtonEnum.InView;
        arrow.LocalScale = new Vector3(1, state == ScrollButtonEnum.Down ? -1 : 1, 1);
    }

    private void OnButtonClick()
    {
        ButtonImpact.Play();
        _scrollHandler?.OnScrollComplete();
    }
}

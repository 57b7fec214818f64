namespace KVKit.Meta;

/// <summary>The corner of a speech bubble that points at its subject.</summary>
public enum PointerAlignment
{
    BottomLeft,
    TopLeft,
    BottomRight,
    TopRight,
}

/// <summary>Says how far an object is built, and climbs it as it grows.</summary>
public sealed class MetaProgressBubble(StageView stage, Image bubbleImage, Label countRemainingText) : UiComponent
{
    private MetaObjectAnimation? _subject;
    private float _progress;

    /// <summary>Indexed by <see cref="PointerAlignment"/>.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public void Show(float progress, MetaObjectAnimation subject)
    {
        (_progress, _subject) = (progress, subject);
        bubbleImage.Sprite = Sprites[(int)subject.Alignment];
        countRemainingText.Text = $"{Maths.RoundToInt(progress * 100)}%";
        Node.Pivot = CornerOf(subject.Alignment);
        Node.Active = true;
        OnLateUpdate();
    }

    public void Hide() => Node.Active = false;

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 CornerOf(PointerAlignment alignment) =>
        new(
            alignment is PointerAlignment.BottomRight or PointerAlignment.TopRight ? 1 : 0,
            alignment is PointerAlignment.TopLeft or PointerAlignment.TopRight ? 1 : 0
        );

    protected override void OnLateUpdate()
    {
        if (_subject is null)
            return;

        var (start, end) = (_subject.SpeechBubbleTransform.Position, _subject.SpeechBubbleEndTransform.Position);
        Node.Position = stage.StageToUi(Vector3.Lerp(start, end, _progress));
    }
}

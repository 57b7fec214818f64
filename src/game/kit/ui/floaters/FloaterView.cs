namespace KVKit.UI;

/// <summary>A notch's place, picture and turn in degrees, and its bubble's offset from what it points at.</summary>
public readonly record struct NotchData(Vector2 Position, Sprite Sprite, float Rotation, Vector2 ContainerOffset);

/// <summary>A speech bubble that explains one element of a screen at a time.</summary>
public sealed class FloaterView(Label floaterText, Image notchImage) : UiComponent
{
    private const float GrowTime = 0.2f;
    private const float AutoHideTime = 2;

    private readonly Dictionary<FloaterNotchPosition, NotchData> _notchDataMap = [];
    private Node? _currentShowRect;
    private FloaterNotchPosition _notchPosition;
    private Vector2 _placedForScreen;
    private Vector3 _placedAt;
    private bool _placedInRoom;
    private Tween? _hideTween;
    private Tween? _growTween;

    public required float TopOffset { get; init; }
    public required float LeftOffset { get; init; }
    public required float RightOffset { get; init; }
    public required float BottomOffset { get; init; }
    public required Vector2 NotchLeftPosition { get; init; }
    public required Vector2 NotchRightPosition { get; init; }
    public required Vector2 NotchCenterPosition { get; init; }
    public required Vector2 NotchInvertCenterPosition { get; init; }
    public required Sprite NotchBottomSprite { get; init; }
    public required Sprite NotchTopSprite { get; init; }

    /// <summary>
    /// The room it keeps below the top of, such as a list's viewport: a bubble that would rise past it hangs below
    /// the element that its target marks, mirrored across that element. An element scrolled out of it hides its bubble.
    /// </summary>
    public UiNode? Room { get; set; }

    /// <summary>Shown, and not yet at its full size.</summary>
    public bool IsGrowing => _growTween is { IsActive: true };

    public void Initialize()
    {
        _notchDataMap[FloaterNotchPosition.Left] = Below(NotchLeftPosition, LeftOffset);
        _notchDataMap[FloaterNotchPosition.Right] = Below(NotchRightPosition, RightOffset);
        _notchDataMap[FloaterNotchPosition.Center] = Below(NotchCenterPosition, 0);
        _notchDataMap[FloaterNotchPosition.InvertCenter] = new(
            NotchInvertCenterPosition,
            NotchTopSprite,
            Rotation: 180,
            new(0, TopOffset)
        );

        NotchData Below(Vector2 position, float aside) =>
            new(position, NotchBottomSprite, Rotation: 0, new(aside, BottomOffset));
    }

    /// <summary>Showing it again for the same element closes it.</summary>
    public void Show(string info, Node source, FloaterNotchPosition notchPosition, bool autoHide)
    {
        if (source == _currentShowRect)
        {
            Hide();
            return;
        }

        _currentShowRect = source;
        SetupText(info);
        SetupFloaterUI(source, notchPosition);
        Node.Active = true;
        _growTween = Node.TweenScale(1, GrowTime).From(Vector3.Zero).WithEase(Ease.OutBack);
        if (!autoHide)
            return;

        _hideTween?.Kill();
        _hideTween = Tweens.Delay(AutoHideTime, Hide).Unscaled();
    }

    public void SetupText(string info) => floaterText.Text = info;

    public void Hide() => (_currentShowRect, Node.Active) = (null, false);

    // A resized window or a scrolled list moves the element, and the bubble must go with it: left behind, it would
    // point at another card, or at nothing.
    protected override void OnLateUpdate()
    {
        if (_currentShowRect is not { } source || (Screen.Size == _placedForScreen && source.Position == _placedAt))
            return;
        // Scrolled out of its room, the element is out of sight, and the bubble would point at what covers it.
        if (_placedInRoom && !IsInRoom(source))
        {
            Hide();
            return;
        }

        var scale = Node.LocalScale;
        SetupFloaterUI(source, _notchPosition);
        Node.LocalScale = scale;
    }

    private void SetupFloaterUI(Node source, FloaterNotchPosition notchPosition)
    {
        (_notchPosition, _placedForScreen, _placedAt) = (notchPosition, Screen.Size, source.Position);
        _placedInRoom = IsInRoom(source);
        if (!_notchDataMap.TryGetValue(notchPosition, out var data))
        {
            Logger.Warning($"Unhandled notch position: {notchPosition}");
            return;
        }

        Node.Position = source.Position;
        Node.AnchoredPosition += data.ContainerOffset;
        if (data.Rotation == 0 && source is UiNode target && Bubble is { } bubble && RisesPastRoom(bubble))
            data = HangingBelow(data, target, bubble);
        notchImage.Sprite = data.Sprite;
        notchImage.Node.AnchoredPosition = data.Position;
        notchImage.Node.LocalEuler = Vector3.UnitZ * data.Rotation;
    }

    private bool IsInRoom(Node source) => Room?.WorldRect.Contains(source.Position.XY()) == true;

    private UiNode? Bubble => floaterText.Node.Parent as UiNode;

    // Measured at full size, as it is about to grow to.
    private bool RisesPastRoom(UiNode bubble)
    {
        if (Room is null)
            return false;

        Node.LocalScale = Vector3.One;
        return bubble.WorldRect.Max.Y > Room.WorldRect.Max.Y;
    }

    private NotchData HangingBelow(NotchData above, UiNode target, UiNode bubble)
    {
        var element = target.Parent as UiNode ?? target;
        var perUnit = bubble.WorldRect.Height / bubble.Rect.Height;
        var drop = 2 * (target.WorldRect.Center.Y - element.WorldRect.Center.Y) / perUnit;
        Node.AnchoredPosition -= Vector2.UnitY * (drop + 2 * above.ContainerOffset.Y);
        return new(above.Position with { Y = -above.Position.Y }, NotchTopSprite, Rotation: 180, above.ContainerOffset);
    }
}

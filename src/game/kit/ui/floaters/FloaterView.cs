namespace KVKit.UI;

/// <summary>Where a bubble's notch sits, its turn in degrees, and the bubble's offset from what it points at.</summary>
public readonly record struct NotchData(Vector2 Position, float Rotation, Vector2 ContainerOffset);

/// <summary>A speech bubble that explains one element of a screen at a time.</summary>
public sealed class FloaterView(
    Label floaterText,
    UiNode notch,
    IReadOnlyDictionary<FloaterNotchPosition, NotchData> notches
) : UiComponent
{
    private const float GrowTime = 0.2f;
    private const float AutoHideTime = 2;

    private Node? _currentSource;
    private Tween? _hideTween;

    /// <summary>Showing it again for the same element closes it.</summary>
    public void Show(string info, Node source, FloaterNotchPosition notchPosition, bool autoHide)
    {
        if (source == _currentSource)
        {
            Hide();
            return;
        }

        _currentSource = source;
        SetupText(info);
        SetupFloaterUI(source, notchPosition);
        Node.Active = true;
        Node.TweenScale(1, GrowTime).From(Vector3.Zero).WithEase(Ease.OutBack);
        if (!autoHide)
            return;

        _hideTween?.Kill();
        _hideTween = Tweens.Delay(AutoHideTime, Hide).Unscaled();
    }

    public void SetupText(string info) => floaterText.Text = info;

    public void Hide() => (_currentSource, Node.Active) = (null, false);

    private void SetupFloaterUI(Node source, FloaterNotchPosition notchPosition)
    {
        if (!notches.TryGetValue(notchPosition, out var data))
        {
            Logger.Warning($"Unhandled notch position: {notchPosition}");
            return;
        }

        Node.Position = source.Position;
        Node.AnchoredPosition += data.ContainerOffset;
        notch.AnchoredPosition = data.Position;
        notch.LocalEuler = Vector3.UnitZ * data.Rotation;
    }
}

namespace KVKit.GameMenu;

/// <summary>A button of the navigation bar, which rises as a tab while its page is open.</summary>
public sealed class ActionButtonView(ActionButtonViewRefs refs) : UiComponent
{
    private const float Drop = 50;
    private const float FadeDuration = 0.25f;

    private readonly float _raisedY = refs.ActiveContainer.AnchoredPosition.Y;
    private Tween? _actionButtonSequence;

    public void Initialize(Action onClick)
    {
        ForceReset();
        UpdateNotificationState(0);
        refs.Button.Clicked += ButtonImpact.Play;
        refs.Button.Clicked += onClick;
    }

    public void SetButtonActive()
    {
        ForceReset();
        refs.Button.Interactable = false;
        NewSequence()
            .Insert(0.1f, refs.ActiveContainer.TweenAnchoredY(_raisedY, 0.5f).WithEase(Ease.OutBack))
            .Insert(0, refs.ActiveImageBg.TweenFade(1, FadeDuration))
            .Insert(0, refs.ActiveIcon.TweenScale(1, FadeDuration))
            .Insert(FadeDuration, refs.LabelText.TweenFade(1, FadeDuration));
    }

    public void ResetButton()
    {
        refs.Button.Interactable = true;
        NewSequence()
            .Append(refs.ActiveContainer.TweenAnchoredY(_raisedY - Drop, FadeDuration).WithEase(Ease.InOutBack))
            .AppendInterval(0.1f)
            .Append(refs.ActiveImageBg.TweenFade(0, 0.15f))
            .Join(refs.ActiveIcon.TweenScale(0, FadeDuration))
            .Join(refs.LabelText.TweenFade(0, FadeDuration));
    }

    public void UpdateNotificationState(int count) =>
        (refs.Notification.Active, refs.NotificationCount.Text) = (count > 0, $"{count}");

    public void SetClickState(bool state) => refs.Button.Enabled = state;

    private void ForceReset()
    {
        refs.ActiveImageBg.Color = refs.ActiveImageBg.Color.WithAlpha(0);
        refs.LabelText.Color = refs.LabelText.Color.WithAlpha(0);
        refs.ActiveIcon.LocalScale = Vector3.Zero;
        refs.ActiveContainer.JumpToHeight(_raisedY - Drop);
    }

    private Sequence NewSequence()
    {
        _actionButtonSequence?.Kill();
        var sequence = Tweens.Sequence();
        _actionButtonSequence = sequence;
        return sequence;
    }
}

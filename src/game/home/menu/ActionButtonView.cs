/*
 * Draws one navigation button in two states, a plain icon or a raised tab, and passes its taps on.
 * Initialize puts it in the dropped, invisible state; after that SetButtonActive and ResetButton
 * switch between the two. Both play through NewSequence, so the latest call wins over a change
 * still running.
 */
namespace KVKit.GameMenu;

/// <summary>What a button of the navigation bar leads to.</summary>
public enum ActionButton
{
    Market = 0,
    Home = 1,
    ComingSoon = 3,
}

/// <summary>A button of the navigation bar, which rises as a tab while its page is open.</summary>
public sealed class ActionButtonView(ActionButtonViewRefs refs, ActionButton key) : UiComponent
{
    private const float Drop = 50;
    private const float RiseDuration = 0.5f;
    private const float DropDuration = 0.25f;
    private const float FadeDuration = 0.25f;

    /// <summary>
    /// Read once at construction, so the container must still stand in its raised place then. The
    /// dropped height is derived from it, 50 lower.
    /// </summary>
    private readonly float _raisedY = refs.ActiveContainer.AnchoredPosition.Y;
    private Tween? _actionButtonSequence;

    public ActionButton ActionButton => key;

    public void Initialize()
    {
        ForceReset();
        UpdateNotificationState(0);
    }

    /// <summary>
    /// Handlers add up and run in the order of registration. UnRegisterEvents clears the whole
    /// list, not one handler.
    /// </summary>
    public void RegisterEvents(Action onClick) => refs.Button.Clicked += onClick;

    public void UnRegisterEvents() => refs.Button.ClearHandlers();

    /// <summary>Where things fly to that are meant for its page.</summary>
    public Node GetDefaultContainer() => refs.DefaultIcon;

    /// <summary>
    /// Starts from the dropped state even if the tab is already up, so the rise plays in full.
    /// Background and icon appear from 0 to 0.25 s, the label from 0.25 to 0.5 s, and the tab rises
    /// from 0.1 to 0.6 s.
    /// </summary>
    public void SetButtonActive()
    {
        ForceReset();
        refs.Button.Interactable = false;
        // Raised above the bar, the tab stands over the page: a tap on it is the tab's, not the page's beneath.
        refs.ActiveImageBg.BlocksPointer = true;
        NewSequence()
            .Insert(0.1f, Move(moveIn: true))
            .Insert(0, refs.ActiveImageBg.TweenFade(1, FadeDuration))
            .Insert(0, refs.ActiveIcon.TweenScale(1, FadeDuration))
            .Insert(FadeDuration, refs.LabelText.TweenFade(1, FadeDuration));
    }

    /// <summary>
    /// Drops for 0.25 s, waits 0.1 s, then fades: the background is gone at 0.5 s, icon and label
    /// at 0.6 s. Unlike SetButtonActive it starts from the current look, so calling it on a dropped
    /// button changes nothing visible.
    /// </summary>
    public void ResetButton()
    {
        refs.Button.Interactable = true;
        refs.ActiveImageBg.BlocksPointer = false;
        NewSequence()
            .Append(Move(moveIn: false))
            .AppendInterval(0.1f)
            .Append(refs.ActiveImageBg.TweenFade(0, 0.15f))
            .Join(refs.ActiveIcon.TweenScale(0, FadeDuration))
            .Join(refs.LabelText.TweenFade(0, FadeDuration));
    }

    public Tween Move(bool moveIn) =>
        moveIn
            ? refs.ActiveContainer.TweenAnchoredY(_raisedY, RiseDuration).WithEase(Ease.OutBack)
            : refs.ActiveContainer.TweenAnchoredY(_raisedY - Drop, DropDuration).WithEase(Ease.InOutBack);

    public void ForceMove(bool moveIn) => refs.ActiveContainer.JumpToHeight(moveIn ? _raisedY : _raisedY - Drop);

    /// <summary>
    /// A count of 0 hides the badge, though its text is still written.
    /// </summary>
    public void UpdateNotificationState(int count) =>
        (refs.Notification.Active, refs.NotificationCount.Text) = (count > 0, $"{count}");

    /// <summary>
    /// Sets Enabled, apart from the Interactable flag of the two states, so lifting a block does
    /// not make the open tab's button interactable again.
    /// </summary>
    public void SetClickState(bool state) => refs.Button.Enabled = state;

    private void ForceReset()
    {
        refs.ActiveImageBg.Color = refs.ActiveImageBg.Color.WithAlpha(0);
        refs.ActiveImageBg.BlocksPointer = false;
        refs.LabelText.Color = refs.LabelText.Color.WithAlpha(0);
        refs.ActiveIcon.LocalScale = Vector3.Zero;
        ForceMove(moveIn: false);
    }

    /// <summary>
    /// Kills the previous sequence first, or a rise and a drop would pull the same nodes at once.
    /// </summary>
    private Sequence NewSequence()
    {
        _actionButtonSequence?.Kill();
        var sequence = Tweens.Sequence();
        _actionButtonSequence = sequence;
        return sequence;
    }
}

/*
 * Introduces a newly unlocked booster and waits for the player to claim it. Show fills in the
 * texts and picture from the booster's config, AnimateIn brings up the overlay and then the
 * button, and a claim plays AnimateOut, which hides the view when it ends. The pending data
 * doubles as the guard that lets a showing be claimed once.
 */
namespace KVKit.Boosters;

/// <summary>The booster to introduce, and what follows once it is claimed.</summary>
public sealed record BoosterUnlockViewData(BaseBooster Booster, Action? Callback);

/// <summary>Presents a newly unlocked booster.</summary>
public sealed class BoosterUnlockView(BoosterUnlockViewRefs refs) : BaseFullScreenView<BoosterUnlockViewRefs>(refs)
{
    private const float SmallButton = 0.7f;
    private const float ButtonDuration = 0.2f;

    /// <summary>
    /// Read at construction, because closing fades the overlay to 0 and the next entrance needs the
    /// authored opacity to return to.
    /// </summary>
    private readonly float _overlayAlpha = refs.Overlay?.Color.A ?? 1;

    /// <summary>Gone once claimed, so that a second click does nothing.</summary>
    private BoosterUnlockViewData? _viewData;

    private UiNode Claim => ViewRefs.ClaimButton.Node;

    public override void Show(object? model)
    {
        _viewData = ModelAs<BoosterUnlockViewData>(model);
        base.Show(model);
        var config = _viewData.Booster.ViewConfig;
        ViewRefs.BoosterImage.Sprite = config.BoosterUnlockPopupSprite;
        ViewRefs.BoosterName.Text = config.BoosterName;
        ViewRefs.BoosterDescription.Text = config.DetailedDescription;
    }

    public override void Hide()
    {
        base.Hide();
        this.KillTweens();
    }

    protected override void InitializeButtons() => ViewRefs.ClaimButton.Clicked += OnClickClaim;

    protected override void AnimateIn()
    {
        ViewRefs.Overlay?.TweenFade(_overlayAlpha, 0.3f).From(0).WithEase(Ease.Linear).WithTarget(this);
        (Claim.Active, Claim.LocalScale) = (false, new Vector3(SmallButton));
        Tweens
            .Sequence()
            .AppendInterval(0.2f)
            .AppendCallback(() => Claim.Active = true)
            .Append(Claim.TweenScale(1, ButtonDuration).WithEase(Ease.OutBack))
            .WithTarget(this);
    }

    protected override void AnimateOut(Action? onComplete)
    {
        // Stops an entrance still running, which would go on growing the button while this shrinks
        // it.
        this.KillTweens();
        var closing = Tweens
            .Sequence()
            .Append(Claim.TweenScale(SmallButton, ButtonDuration).WithEase(Ease.InBack))
            .AppendCallback(() => Claim.Active = false)
            .WithTarget(this)
            .OnComplete(onComplete);
        // Runs from 0.15 s to 0.25 s, past the button's 0.2 s, so with an overlay the sequence
        // completes slightly later.
        if (ViewRefs.Overlay is { } overlay)
            closing.Insert(0.15f, overlay.TweenFade(0, 0.1f).WithEase(Ease.Linear));
    }

    private void OnClickClaim()
    {
        if (_viewData is not { } data)
            return;

        _viewData = null;
        // Only starts the closing tweens; the callback and both events below run at once, while
        // the view is still on screen.
        AnimateOut(HideSelf);
        data.Callback?.Invoke();
        EventManager.DoFireUpdateBoosterInventoryEvent();
        EventManager.DoFireShowBoosterTutorialEvent(data.Booster.BoosterType);
        PlayButtonImpact();
    }
}

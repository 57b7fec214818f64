/*
 * Draws one booster's state on its button and carries a tap through to the booster. A tap, or the
 * tutorial's click, first goes to the bar through ApplyBooster; the bar decides whether to call
 * the public UseClicked, which does the work. The booster calls back through OnShowBooster once it
 * is in hand, and the bar is then given its impact. UpdateState redraws from the booster whenever
 * the inventory event fires.
 */
namespace KVKit.Boosters;

/// <summary>A booster's button: locked, with a count, or with a price. It slides within its parent, which stays put.</summary>
public class BaseBoosterUseView(BaseBooster booster, BoosterUseViewRefs refs) : UiComponent, ITutorialMaskView
{
    private IBoosterUseView? _bar;

    public BoosterType BoosterType => booster.BoosterType;
    public bool IsUnlocked => booster.IsUnlocked;
    public Vector2 TutorialPosition => (Node.Parent ?? Node).Position.XY();

    protected Button UseButton => refs.UseButton;

    /// <summary>
    /// Call it once, since a second call would attach both handlers again.
    /// </summary>
    public virtual void Initialize(IBoosterUseView bar)
    {
        _bar = bar;
        UseButton.Clicked += ApplyBooster;
        EventManager.OnUpdateBoosterInventory += UpdateState;
    }

    public void UpdateState()
    {
        var isForSale = IsUnlocked && !booster.IsInInventory;
        // Only the buy popup sells for a video: without it, a tap takes the coins.
        var boosters = Configs.SystemConfigs.BoostersSystem;
        var takesVideo = boosters.CanPurchaseFromRv && boosters.CanShowPurchasePopup;
        refs.ButtonPressed.IsLocked = refs.LockedObject.Active = !IsUnlocked;
        refs.InventoryObject.Active = IsUnlocked && booster.IsInInventory;
        refs.CostObject.Active = isForSale && !takesVideo;
        refs.CostObjectRVDriven.Active = isForSale && takesVideo;
        refs.UnlockBubbleObject.Active = false;
        refs.InventoryText.Text = $"{booster.Inventory}";
        refs.CostText.Text = $"{booster.Cost}";
        refs.UnlockLevelText.Text = $"LVL{booster.UnlockingLevel}";
        refs.UnlockLevelBubbleText.Text = LockedAnswer.Bubble(booster.UnlockingLevel);
    }

    /// <summary>Passes a click to the bar, which may answer with <see cref="UseClicked"/>.</summary>
    public void ApplyBooster() => _bar?.UseBooster(this);

    /// <summary>
    /// The explicit version sends the tutorial's click through the bar's checks, whereas the public
    /// one below skips them.
    /// </summary>
    void ITutorialMaskView.UseClicked() => ApplyBooster();

    public void UseClicked()
    {
        PunchBoosterView();
        ButtonImpact.Play();
        // The order matters: a booster that would be wasted is turned away before OnBoosterClick,
        // which may spend coins.
        if (!IsUnlocked)
            ShowUnlockBubble();
        else if (booster.UselessReason is { } reason)
            Configs.SystemConfigs.UISystem.ShowView(Views.GameFloaterView, reason);
        else
            booster.OnBoosterClick(UpdateState, OnShowBooster);
    }

    public void ActivateWarning()
    {
        if (IsUnlocked)
            refs.ButtonPressed.Play(BoosterButtonState.CTA);
    }

    public void DeactivateWarning() => refs.ButtonPressed.Play(BoosterButtonState.Idle);

    public void BoosterCollectionComplete()
    {
        // The 0 is only for show; UpdateState puts the real count back once the text has grown.
        refs.InventoryText.Text = "0";
        refs.InventoryText.Node.TweenScale(1, 0.2f).From(new(0.6f)).WithEase(Ease.OutBack).OnComplete(UpdateState);
        refs.Icon.TweenScale(1.2f, 0.1f).From(Vector3.One).WithLoops(2, LoopMode.Yoyo);
    }

    private void OnShowBooster()
    {
        if (booster.CanUseBooster())
            _bar?.OnShowBooster(booster.Impact);
    }

    private void PunchBoosterView()
    {
        // Finishing a running punch first lets a quick second tap start from the resting scale.
        refs.Body.CompleteTweens();
        refs.Body.PunchScale(new Vector3(0.2f), 0.5f, vibrato: 5, elasticity: 0.5f);
    }

    private void ShowUnlockBubble() => LockedAnswer.Play(refs.LockedObject, refs.UnlockBubbleObject);
}

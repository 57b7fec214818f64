/*
 * Draws one booster's button and starts its use. A tap only hands the button to the bar through
 * UseClicked; Use is the separate step that runs the booster's click, or shows the unlock bubble
 * when it is locked. UpdateState redraws everything from the booster on each inventory event, when
 * aiming ends, and after the count's animation. Initialize must come first, because it connects
 * the tap, the bar and the inventory event.
 */
namespace KVKit.Boosters;

/// <summary>A booster's button: locked, with a count, or with a price. It slides within its parent, which stays put.</summary>
public sealed class BoosterUseView(BaseBooster booster, BoosterUseViewRefs refs) : UiComponent, ITutorialMaskView
{
    private static readonly Vector3 SmallBubble = new(0.5f);

    private IBoosterUseView? _bar;

    public BoosterType BoosterType => booster.BoosterType;
    public Vector2 TutorialPosition => (Node.Parent ?? Node).Position.XY();

    public void Initialize(IBoosterUseView bar)
    {
        _bar = bar;
        refs.UseButton.Clicked += UseClicked;
        EventManager.OnUpdateBoosterInventory += UpdateState;
    }

    public void UpdateState()
    {
        var isUnlocked = booster.IsUnlocked;
        var isForSale = isUnlocked && !booster.IsInInventory;
        // For an unlocked booster with none left, the video offer shows when this is true and the
        // coin price when it is false; with one in stock both are hidden.
        var takesVideo = Configs.SystemConfigs.BoostersSystem.CanPurchaseFromRv;
        refs.ButtonPressed.IsLocked = refs.LockedObject.Active = !isUnlocked;
        refs.InventoryObject.Active = isUnlocked && booster.IsInInventory;
        refs.CostObject.Active = isForSale && !takesVideo;
        refs.CostObjectRVDriven.Active = isForSale && takesVideo;
        refs.UnlockBubbleObject.Active = false;
        refs.InventoryText.Text = $"{booster.Inventory}";
        refs.CostText.Text = $"{booster.Cost}";
        refs.UnlockLevelText.Text = $"LVL{booster.UnlockingLevel}";
        refs.UnlockLevelBubbleText.Text = $"LEVEL {booster.UnlockingLevel}";
    }

    public void UseClicked() => _bar?.UseBooster(this);

    public void Use()
    {
        refs.Body.CompleteTweens();
        refs.Body.PunchScale(new Vector3(0.2f), 0.5f, vibrato: 5, elasticity: 0.5f);
        ButtonImpact.Play();
        if (booster.IsUnlocked)
            booster.OnBoosterClick(UpdateState, () => _bar?.OnShowBooster(booster.Impact));
        else
            ShowUnlockBubble();
    }

    public void ActivateWarning()
    {
        if (booster.IsUnlocked)
            refs.ButtonPressed.Play(BoosterButtonState.CTA);
    }

    public void DeactivateWarning() => refs.ButtonPressed.Play(BoosterButtonState.Idle);

    public void BoosterCollectionComplete()
    {
        refs.InventoryText.Text = "0";
        refs.InventoryText.Node.TweenScale(1, 0.2f).From(new(0.6f)).WithEase(Ease.OutBack).OnComplete(UpdateState);
        // Two yoyo loops of 0.1 seconds take the icon up to 1.2 and back to 1.
        refs.Icon.TweenScale(1.2f, 0.1f).From(Vector3.One).WithLoops(2, LoopMode.Yoyo);
    }

    private void ShowUnlockBubble()
    {
        var bubble = refs.UnlockBubbleObject;
        // Ends a bubble still playing, so that its completion does not hide the one started here.
        bubble.KillTweens();
        (bubble.Active, bubble.LocalScale) = (true, SmallBubble);
        // Runs for 0.3 + 0.75 + 0.2 = 1.25 seconds; tying it to the bubble lets the KillTweens
        // above find it on a repeated tap.
        Tweens
            .Sequence()
            .Append(bubble.TweenScale(1, 0.3f).WithEase(Ease.OutBack))
            .AppendInterval(0.75f)
            .Append(bubble.TweenScale(SmallBubble, 0.2f).WithEase(Ease.InBack))
            .WithTarget(bubble)
            .OnComplete(() => bubble.Active = false);
    }
}

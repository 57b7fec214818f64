namespace KVKit.Store;

/// <summary>
/// A popup that sells with a strip of offers below its panel. What an offer bought flies to its coin counter; a bought
/// pass opens the pass page instead.
/// </summary>
public abstract class OffersPopUpView<T>(T refs) : BasePopUpView<T>(refs), IIAPViewContainer, ICurrencyUpdated
    where T : OffersPopUpViewRefs
{
    protected const float PurchasedRewardsTime = 3;

    protected static SystemConfig Systems => Configs.SystemConfigs;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.RewardAnimationController.Initialize(ViewRefs.CurrencyView);
        ViewRefs.LevelEndOffersView.Initialize(this);
    }

    public override void Hide()
    {
        base.Hide();
        this.KillTweens();
        ViewRefs.LevelEndOffersView.Hide();
    }

    /// <summary>The offers lie outside the panel, and would show round a popup over it.</summary>
    public override void SetCovered(bool covered)
    {
        base.SetCovered(covered);
        Conceal((UiNode)ViewRefs.LevelEndOffersView.Node, covered);
    }

    public void OnCurrencyUpdated(CurrencyType currency) => ViewRefs.CurrencyView.UpdateCurrency();

    public abstract void PurchaseSucess(GameReward[] rewards, Vector3 viewPosition);

    public void PurchaseFail() => Systems.UISystem.ShowView(Views.PurchaseFailedView);

    protected override void RegisterEvents() => Systems.CurrencySystem.StateSubscription().Subscribe(this);

    protected override void UnregisterEvents() => Systems.CurrencySystem.StateSubscription().UnSubscribe(this);

    /// <summary>Fills the strip with this popup's offers, the panel standing higher when there are any.</summary>
    /// <returns>Whether there are any.</returns>
    protected bool PlaceOffers(LevelEndType type, float heightWithOffers, float heightWithoutOffers)
    {
        var hasOffers = ViewRefs.LevelEndOffersView.SetAvailableOffers(type);
        ViewRefs.ContainerRect?.AnchoredPosition = new(0, hasOffers ? heightWithOffers : heightWithoutOffers);
        return hasOffers;
    }

    /// <summary>Blocks the popup and takes the strip away, as the rewards fly or the pass page opens.</summary>
    /// <param name="afterPass">Runs when the pass page that a bought pass opens is closed.</param>
    protected void PlayPurchase(GameReward[] rewards, Vector3 viewPosition, Action afterPass)
    {
        ViewRefs.Blocker.Active = true;
        if (rewards.Length > 0)
            ViewRefs.RewardAnimationController.PlayRewardsAnimation(rewards, viewPosition + Vector3.UnitY);
        else
            Systems.UISystem.ShowView(
                Views.BattlePassView,
                new BattlePassViewData(IsPurchased: true, IsFirstOpen: false, afterPass)
            );
        ViewRefs.LevelEndOffersView.IAPPurchased();
    }
}

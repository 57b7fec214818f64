namespace KVKit.LevelScreens;

/// <summary>Offers more time when it has run out, at a price that climbs within an attempt.</summary>
public sealed class ReviveSystem(ReviveRemoteData defaults) : IModule, IPreInitializor
{
    private const string RemoteKey = "Revive_Configs";

    private ReviveRemoteData _terms = defaults;
    private int _coinRevivesUsed;

    public int ReviveReward => _terms.ReviveReward;
    public bool IsRVDriven => _terms.IsRVDriven;

    /// <summary>The reason of the latest offer.</summary>
    public ReviveType ReviveType { get; private set; }

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void PreInitialize() => Systems.RemoteConfigSystem.Follow(RemoteKey, _terms, Apply);

    public void LevelComplete() => ResetState();

    public void LevelFail() => ResetState();

    public void RestartLevel() => ResetState();

    public void LoadHomeView(LoadHomeContextType contextType) => ResetState();

    public int GetCost() => _terms.Cost[Math.Min(_coinRevivesUsed, _terms.Cost.Length - 1)];

    public bool CanPurchaseRevive() => Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, GetCost());

    /// <summary>Takes the price, or opens the coin offers when the player is short of it.</summary>
    public bool PurchaseRevive()
    {
        if (!CanPurchaseRevive())
        {
            Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.Revive)
            );
            return false;
        }

        var cost = GetCost();
        Systems.CurrencySystem.DeductCurrency(CurrencyType.Coin, cost, CurrencySink.Revive);
        Systems.AnalyticsSystem.LogCoinEconomyEvent(ReviveType.ToString(), "revive", 1, "revive_view", cost);
        _coinRevivesUsed++;
        return true;
    }

    public void ShowRevive(ReviveType reviveType, Action<ReviveType> onSuccess)
    {
        if (!Systems.GameSystem.IsLevelInProgress)
            return;

        Systems.LevelSystem.PauseLevel();
        ReviveType = reviveType;
        Systems.LivesSystem.ResetLivesTime();
        Systems.AdSystem.HideBannerAd(default);
        Systems.UISystem.ShowView(
            Views.Revive,
            new ReviveViewData(GetCost(), ReviveReward, reviveType, Revived, Systems.GameSystem.LevelFail)
        );
        Systems.AnalyticsSystem.LogLevelStepComplete("soft_fail");

        void Revived()
        {
            Systems.AdSystem.ShowBannerAd(default);
            onSuccess(reviveType);
            Systems.AnalyticsSystem.LogLevelStepComplete("revive");
        }
    }

    private void ResetState() => _coinRevivesUsed = 0;

    private void Apply(ReviveRemoteData update)
    {
        if (update.Cost.Length == 0)
            update.Cost = _terms.Cost;
        _terms = update;
    }
}

namespace KVKit.LevelFlows;

/// <summary>Starts and holds the countdown while a level is played.</summary>
public sealed class LevelGameplayFlowSystem : BaseLevelFlowSystem, IBoosterLevelFlow
{
    private static ILevelSystem Level => Systems.LevelSystem;

    public void StartTimer() => Level.StartLevel();

    public void OpenCoinShop(IAPOfferTriggerContext context)
    {
        // A shop opened from the powerups before the level comes back to them, where the banner is not up yet.
        var isBannerUp = Systems.AdSystem.IsBannerShowing;
        OnShopOpened();
        Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new ResourceViewClickSourceData(
                RewardType.Currency1,
                IsMainMenu: false,
                context,
                () =>
                {
                    Level.ResumeLevel();
                    if (isBannerUp)
                        ShowBannerAd();
                }
            )
        );
    }

    public void OnShopOpened()
    {
        Level.PauseLevel();
        HideBannerAd();
    }

    public void OnShopClosed()
    {
        Level.ResumeLevel();
        ShowBannerAd();
    }

    public void OnBoosterApplyViewOpen() => Level.LevelTimer.Hold(this);

    public void OnBoosterApplyComplete() => Level.LevelTimer.Release(this);

    public void OnBoosterApplyDeclined() => Level.LevelTimer.Release(this);
}

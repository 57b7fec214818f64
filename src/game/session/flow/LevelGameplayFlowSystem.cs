namespace KVKit.LevelFlows;

/// <summary>Starts and holds the countdown while a level is played.</summary>
public sealed class LevelGameplayFlowSystem : BaseLevelFlowSystem, IBoosterLevelFlow
{
    private static ILevelSystem Level => Systems.LevelSystem;

    public void StartTimer() => Level.StartLevel();

    public void OpenCoinShop(IAPOfferTriggerContext context)
    {
        OnShopOpened();
        Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new ResourceViewClickSourceData(RewardType.Currency1, IsMainMenu: false, context, OnShopClosed)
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

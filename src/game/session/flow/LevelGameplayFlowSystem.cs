namespace KVKit.LevelFlows;

/// <summary>Starts and holds the countdown while a level is played.</summary>
public sealed class LevelGameplayFlowSystem : IBoosterLevelFlow
{
    private static ILevelSystem Level => Configs.SystemConfigs.LevelSystem;

    public void StartTimer() => Level.StartLevel();

    public void OpenCoinShop(IAPOfferTriggerContext context)
    {
        OnShopOpened();
        Configs.SystemConfigs.FullScreenOffersFlowSystem.ResourceViewClicked(
            new ResourceViewClickSourceData(RewardType.Currency1, IsMainMenu: false, context, OnShopClosed)
        );
    }

    public void OnShopOpened()
    {
        Level.PauseLevel();
        Configs.SystemConfigs.AdSystem.HideBannerAd(default);
    }

    public void OnShopClosed()
    {
        Level.ResumeLevel();
        Configs.SystemConfigs.AdSystem.ShowBannerAd(default);
    }

    public void OnBoosterApplyViewOpen() => Level.LevelTimer.Hold(this);

    public void OnBoosterApplyComplete() => Level.LevelTimer.Release(this);

    public void OnBoosterApplyDeclined() => Level.LevelTimer.Release(this);
}

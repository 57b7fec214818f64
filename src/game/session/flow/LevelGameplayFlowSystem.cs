namespace KVKit.LevelFlows;

/// <summary>Starts and holds the countdown while a level is played.</summary>
public sealed class LevelGameplayFlowSystem : IBoosterLevelFlow
{
    private static ILevelSystem Level => Configs.SystemConfigs.LevelSystem;

    public void StartTimer() => Level.StartLevel();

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

    public void OnBoosterApplyViewOpen() => Level.PauseLevel();

    public void OnBoosterApplyComplete() => Level.ResumeLevel();

    public void OnBoosterApplyDeclined() => Level.ResumeLevel();
}

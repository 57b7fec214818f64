namespace KVKit.LevelFlows;

/// <summary>A stretch of a level: its start, its play or its completion.</summary>
public abstract class BaseLevelFlowSystem
{
    protected static SystemConfig Systems => Configs.SystemConfigs;

    protected static void ShowBannerAd() => Systems.AdSystem.ShowBannerAd(default);

    protected static void HideBannerAd() => Systems.AdSystem.HideBannerAd(default);
}

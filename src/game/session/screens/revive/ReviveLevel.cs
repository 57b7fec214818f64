/*
 * Carries a single offer from ReviveSystem.ShowRevive to the popup and back. The price and the
 * reward are read when the popup opens, and the two private methods travel with them as its
 * answers.
 */
namespace KVKit.LevelScreens;

/// <summary>One offer of a revive: it opens the popup and acts on the answer.</summary>
internal sealed class ReviveLevel(ReviveSystem reviveSystem, ReviveType reviveType, Action<ReviveType> successCallback)
{
    private const string OfferedStep = "soft_fail";
    private const string RevivedStep = "revive";

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void ShowRevive()
    {
        Systems.LivesSystem.ResetLivesTime();
        Systems.AdSystem.HideBannerAd(default);
        Systems.UISystem.ShowView(
            Views.Revive,
            new ReviveViewData(
                reviveSystem.GetCost(),
                reviveSystem.ReviveReward,
                reviveType,
                ReviveSuccessFull,
                ReviveRejected
            )
        );
        Systems.AnalyticsSystem.LogLevelStepComplete(OfferedStep);
    }

    private void ReviveSuccessFull()
    {
        Systems.AdSystem.ShowBannerAd(default);
        // The callback must come before Revived fires, because listeners expect the added time to
        // be on the clock already.
        successCallback(reviveType);
        reviveSystem.Revived.Fire();
        Systems.AnalyticsSystem.LogLevelStepComplete(RevivedStep);
    }

    /// <summary>
    /// FailLevel may wait for the board to settle before the level is lost.
    /// </summary>
    private void ReviveRejected() => reviveSystem.FailLevel();
}

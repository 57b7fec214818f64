namespace KVKit.InAppReview;

/// <summary>Asks a player who has come far enough for a rating, until that has once worked.</summary>
public sealed class InAppReviewSystem(IReviewService service, DBBool isIARShown)
{
    /// <summary>From 0.</summary>
    public required int MinimumLevelToShow { get; init; }

    public void CheckForInAppReview()
    {
        var systems = Configs.SystemConfigs;
        if (!isIARShown.Value && systems.LevelSystem.MaxUnlockedLevel >= MinimumLevelToShow)
            systems.CRRunnerSystem.StartCR(RequestReview());
    }

    private IEnumerator<Wait> RequestReview()
    {
        var request = service.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
            yield break;

        var launch = service.LaunchReviewFlow(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.IsCompletedSuccessfully)
            isIARShown.SetValue(true);
    }
}

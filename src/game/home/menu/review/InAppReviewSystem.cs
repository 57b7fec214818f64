namespace KVKit.InAppReview;

/// <summary>Asks a player who has come far enough for a rating, until that has once worked.</summary>
public sealed class InAppReviewSystem(IReviewService service, DBBool isIARShown)
{
    /// <summary>From 0.</summary>
    public required int MinimumLevelToShow { get; init; }

    public bool IsIARShown => isIARShown.Value;

    public void IARShown() => isIARShown.SetValue(true);

    public void CheckForInAppReview()
    {
        if (!IsIARShown && Configs.SystemConfigs.LevelSystem.MaxUnlockedLevel >= MinimumLevelToShow)
            RequestReview();
    }

    /// <summary>Asks now, whatever the level and however often it has asked before.</summary>
    public void RequestReview() => Configs.SystemConfigs.CRRunnerSystem.StartCR(ReviewFlow());

    private IEnumerator<Wait> ReviewFlow()
    {
        var request = service.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (IsRefused(request, "prepared"))
            yield break;

        var launch = service.LaunchReviewFlow(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
        if (!IsRefused(launch, "shown"))
            IARShown();
    }

    // The next win asks again, but the service's reason would otherwise be lost with its task.
    private static bool IsRefused(Task step, string what)
    {
        if (step.IsCompletedSuccessfully)
            return false;
        var reason = step.Exception?.GetBaseException().Message ?? "it was cancelled";
        Logger.Warning($"The rating prompt could not be {what}: {reason}");
        return true;
    }
}

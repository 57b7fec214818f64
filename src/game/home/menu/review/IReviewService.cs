namespace KVKit.InAppReview;

/// <summary>The platform's rating prompt. Either step may fail, and the platform decides whether anything shows.</summary>
public interface IReviewService
{
    /// <summary>Gives the ticket for one prompt.</summary>
    Task<object> RequestReviewFlow();
    Task LaunchReviewFlow(object ticket);
}

/// <summary>For a platform with nowhere to leave a rating.</summary>
public sealed class SilentReviewService : IReviewService
{
    public Task<object> RequestReviewFlow() => Task.FromResult(new object());

    public Task LaunchReviewFlow(object ticket) => Task.CompletedTask;
}

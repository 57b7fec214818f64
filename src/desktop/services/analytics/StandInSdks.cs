namespace Tintrove.Desktop;

/// <summary>The analytics services of a desktop: each keeps what it is given in the save's "analytics" folder.</summary>
public static class StandInSdks
{
    public static AnalyticsSdks Offline(ISaveFolder folder, TimeProvider clock) =>
        new(
            new AttributionStandIn(folder, clock),
            new AppAnalyticsStandIn(folder, clock),
            new GameAnalyticsStandIn(folder, clock),
            new SocialStandIn(folder, clock),
            new AllowedEventsClient(folder, clock)
        );
}

namespace KVKit.Analytics;

/// <summary>The game-analytics service: design, progression, resource and ad events.</summary>
public interface IGameAnalyticsSdk
{
    void Initialize();

    void NewDesignEvent(string eventId, float? value = null);

    void NewProgressionEvent(GAProgressionStatus status, string progression01);

    void NewResourceEvent(GAResourceFlowType flow, string currency, float amount, string itemType, string itemId);

    void NewAdEvent(GAAdAction action, GAAdType adType, string sdkName, string placement);
}

public enum GAProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum GAResourceFlowType
{
    Source,
    Sink,
}

public enum GAAdAction
{
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

public enum GAAdType
{
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
}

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

/// <summary>Where in a level a progression event stands.</summary>
public enum GAProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Whether a resource event adds to the player's stock or takes from it.</summary>
public enum GAResourceFlowType
{
    Source,
    Sink,
}

/// <summary>What happened to an advert, for an ad event.</summary>
public enum GAAdAction
{
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

/// <summary>The format of the advert an ad event is about.</summary>
public enum GAAdType
{
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
}

namespace KVKit.Store;

/// <summary>The player's wish for more of a resource, and what follows once it has been dealt with.</summary>
public readonly record struct ResourceViewClickSourceData(
    RewardType ResourceType,
    bool IsMainMenu,
    IAPOfferTriggerContext IAPOfferTriggerContext,
    Action? OnFlowClose = null
);

/// <summary>Answers the player's wish for more of a resource.</summary>
public interface IResourceViewClickListener
{
    void ResourceViewClicked(ResourceViewClickSourceData sourceData);
}

namespace KVKit.Store;

/// <summary>How a card writes its rewards.</summary>
public class BaseIAPViewConfig
{
    /// <summary>Reward texts carry the reward's name.</summary>
    public bool HasRewardNameWithAmount { get; init; }

    /// <summary>Booster amounts carry a prefix.</summary>
    public bool HasPrefixWithBoosterAmount { get; init; }
}

/// <summary>The looks of a bundle card: its picture, its large main reward, and the card it is built from.</summary>
public sealed class IAPBundleViewConfigs : BaseIAPViewConfig
{
    public Sprite? TopImage { get; init; }
    public Template<RewardView>? MainRewardObject { get; init; }
    public Template<BaseIAPView>? IAPViewPrefab { get; init; }
}

/// <summary>The looks of a full-screen offer.</summary>
public sealed class IAPFullScreenViewConfigs : BaseIAPViewConfig
{
    /// <summary>The offer's artwork.</summary>
    public Template<UiNode>? MainRewardObject { get; init; }
    public Sprite? NameSprite { get; init; }
    public Sprite? SubNameSprite { get; init; }
    public Color BGColor { get; init; }
    public Color GlowColor { get; init; }
    public Color RewardsContainerColor { get; init; }
}

/// <summary>The looks of an offer's home button.</summary>
public sealed class IAPButtonViewConfigs
{
    public Template<RewardView>? MainRewardObject { get; init; }
}

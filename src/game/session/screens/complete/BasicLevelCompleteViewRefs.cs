namespace KVKit.LevelScreens;

/// <summary>Adds the meta currency's row.</summary>
public sealed class BasicLevelCompleteViewRefs : BaseLevelCompleteViewRefs
{
    public UiNode SecondRewardObject;
    public Label RewardMetaCurrency;
}

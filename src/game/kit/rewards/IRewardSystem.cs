namespace KVKit.Rewards;

/// <summary>Turns rewards into the player's goods, and knows what each kind looks like.</summary>
public interface IRewardSystem
{
    void Initialize();

    void GiveRewards(IEnumerable<GameReward> rewards, RewardSourceType rewardSourceType);

    void GiveReward(GameReward reward, RewardSourceType rewardSourceType);

    RewardViewDataObject GetRewardData(RewardType rewardType);

    IReadOnlyList<RewardViewDataObject> GetRewardsData();

    void ResetMaxLives();
}

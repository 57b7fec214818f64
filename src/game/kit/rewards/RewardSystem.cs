namespace KVKit.Rewards;

// TODO shell
public sealed class RewardSystem : IRewardSystem
{
    public void Initialize() { }
}

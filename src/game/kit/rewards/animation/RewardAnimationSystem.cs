namespace KVKit.Rewards;

// TODO shell
public sealed class RewardAnimationSystem
{
    public void Initalize() { }
}

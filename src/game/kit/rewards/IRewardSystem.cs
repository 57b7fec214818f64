namespace KVKit.Rewards;

// TODO shell
public interface IRewardSystem
{
    void Initialize();
}

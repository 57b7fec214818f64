namespace KVKit.Rewards;

/// <summary>Hears of each icon that lands, with its share of the amount.</summary>
public interface IRewardAnimationListener
{
    void OnComplete(int value);
}

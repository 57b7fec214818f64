namespace KVKit.Boosters;

/// <summary>What a booster's button asks of the bar.</summary>
public interface IBoosterUseView
{
    void UseBooster(BaseBoosterUseView button);

    /// <summary>The button's booster is now in hand.</summary>
    void OnShowBooster(float impact);
}

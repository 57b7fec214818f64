namespace KVKit.Rewards;

/// <summary>Knows the reward flights of the topmost view, so that a purchase can fly on whatever lies beneath it.</summary>
public sealed class RewardAnimationSystem
{
    private readonly List<RewardAnimationController> _controllers = [];

    private RewardAnimationController? Top => _controllers.LastOrDefault();

    public void Initalize() => _controllers.Clear();

    public void RewardAnimationControllerShown(RewardAnimationController controller)
    {
        _controllers.Remove(controller);
        _controllers.Add(controller);
    }

    /// <summary>It need not be the topmost: the next screen opens before the last one closes.</summary>
    public void RewardAnimationControllerHidden(RewardAnimationController controller) =>
        _controllers.Remove(controller);

    /// <summary>With no view to play on, nothing flies.</summary>
    public void PlayRewardsAnimation(IReadOnlyList<GameReward> rewards, Vector3 position) =>
        Top?.PlayRewardsAnimation(rewards, position);
}

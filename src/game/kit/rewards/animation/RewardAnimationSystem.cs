namespace KVKit.Rewards;

/// <summary>Knows the reward flights of the topmost view, so that a purchase can fly on whatever lies beneath it.</summary>
public sealed class RewardAnimationSystem
{
    private readonly Stack<RewardAnimationController> _controllers = [];

    private RewardAnimationController? Top => _controllers.TryPeek(out var top) ? top : null;

    public void Initalize() => _controllers.Clear();

    public void RewardAnimationControllerShown(RewardAnimationController controller)
    {
        if (controller != Top)
            _controllers.Push(controller);
    }

    public void RewardAnimationControllerHidden() => _controllers.TryPop(out _);

    /// <summary>With no view to play on, nothing flies.</summary>
    public void PlayRewardsAnimation(IReadOnlyList<GameReward> rewards, Vector3 position) =>
        Top?.PlayRewardsAnimation(rewards, position);
}

/*
 * Plays the flight of several boosters to one shared end node. After the start delay, Launch
 * fetches an item per kind, made on first use and kept for later flights, and sends them off one
 * after another; Land then plays the splash for each arrival.
 */
namespace KVKit.Rewards;

/// <summary>Flies boosters and powerups of some kinds to one place of a view.</summary>
public sealed class BoosterAnimationView(RewardType[] rewards, Node endTransform, UiParticles splashParticle)
    : Component
{
    private const float Stagger = 0.25f;
    private const float PunchFactor = 1.2f;
    private const float PunchTime = 0.1f;

    /// <summary>
    /// Read once at construction, so a landing in the middle of an earlier punch still passes on
    /// the resting scale.
    /// </summary>
    private readonly Vector3 _endInitialScale = endTransform.LocalScale;

    // An item's authored place is the way it hops out, so that several don't cover each other.
    private readonly Dictionary<RewardType, (BoosterItemView Item, Vector3 Spreading)> _boosters = [];

    public bool ContainsReward(RewardType rewardType) => rewards.Contains(rewardType);

    public void PlayBoostersAnimation(MultipleRewardAnimationData data) =>
        Tweens.Delay(data.AnimationData.StartDelay, () => Launch(data));

    private void Launch(MultipleRewardAnimationData data)
    {
        var (source, start, _) = data.AnimationData;
        foreach (var (index, kind) in data.Rewards.Index())
        {
            var (item, spreading) = ItemOf(kind);
            // The stagger sets items apart: the first leaves at once, the third after 0.5 seconds.
            item.Fly(start, spreading, endTransform, Stagger * index, () => Land(source));
        }
    }

    private (BoosterItemView, Vector3) ItemOf(RewardType kind)
    {
        if (_boosters.TryGetValue(kind, out var known))
            return known;

        // The kind's template must make a BoosterItemView, or the cast throws.
        var item = (BoosterItemView)Configs.SystemConfigs.RewardSystem.GetRewardData(kind).RewardAnimaionObject();
        // The authored place must be stored now, because Fly moves the node.
        return _boosters[kind] = (Node.AddChild(item.Inactive()), item.Node.LocalPosition);
    }

    private void Land(SourceViewType source)
    {
        if (source == SourceViewType.Market)
            RewardFlights.Punch(endTransform, _endInitialScale, PunchFactor, PunchTime);
        splashParticle.Node.Position = endTransform.Position;
        splashParticle.Play();
    }
}

namespace KVKit.Rewards;

/// <summary>Flies an amount of one reward as a handful of pooled icons, and punches a counter as each lands.</summary>
internal sealed class RewardFlights(RewardType rewardType, int maxIcons, Node container, Node counter)
{
    private const int RestingIcons = 10;
    private const float CompletionLag = 0.4f;

    private readonly Vector3 _initialScale = counter.LocalScale;

    public RewardAnimationConfigs Tuning => Data.RewardAnimationConfigs;

    private RewardViewDataObject Data => Configs.SystemConfigs.RewardSystem.GetRewardData(rewardType);
    private Pool<RewardAnimationObject> Icons => field ??= new(container, Data.RewardAnimaionObject, 0, RestingIcons);

    /// <summary>Sends one icon on its way after a delay, and calls back when it lands.</summary>
    public delegate void Launch(RewardAnimationObject icon, float delay, Action onArrival);

    /// <summary>The icons burst apart at one world point, then dart to another.</summary>
    public float PlayBunch(int count, Vector3 from, Func<Vector3> to, Action<int> onArrival, Action? onComplete) =>
        Play(
            count,
            from,
            Tuning.RewardMoveBunchAnimationDuration,
            (icon, delay, land) => icon.PlayAnimation(to, Tuning, delay, land),
            onArrival,
            onComplete
        );

    /// <returns>The duration plus the icons' delays; <paramref name="onComplete"/> runs a moment after that.</returns>
    public float Play(int count, Vector3 from, float duration, Launch launch, Action<int> onArrival, Action? onComplete)
    {
        var icons = Math.Clamp(count, 0, maxIcons);
        var left = count;
        for (var i = 0; i < icons; i++)
        {
            var icon = Icons.Get();
            icon.Node.Position = from;
            launch(icon, Tuning.RewardMoveInBetweenDelay * i, () => Land(icon));
        }

        var time = duration + Tuning.RewardMoveInBetweenDelay * icons;
        Tweens.Delay(time + CompletionLag, onComplete);
        return time;

        void Land(RewardAnimationObject icon)
        {
            var share = Math.Min(left, (count - 1) / icons + 1);
            left -= share;
            Punch(counter, _initialScale, Tuning.RewardIconScaleFactor, Tuning.RewardIconScaleAnimationDuration);
            onArrival(share);
            Icons.Add(icon);
        }
    }

    /// <summary>Swells and goes back, each in <paramref name="duration"/>.</summary>
    public static void Punch(Node target, Vector3 restScale, float factor, float duration)
    {
        target.TweenScale(restScale * factor, duration);
        target.TweenScale(restScale, duration).WithDelay(duration);
    }
}

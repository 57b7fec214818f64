namespace KVKit.LiveOps;

/// <summary>The tuning of the avatars' jumps and falls, in seconds, units and degrees.</summary>
public sealed record TreasureQuestProgressViewConfigs
{
    public Vector3 InitialScaleDown { get; init; } = new(1.1f, 0.8f, 1);
    public float InitialScaleDownDuration { get; init; } = 0.12f;
    public Vector3 InitialRotaion { get; init; } = new(0, 0, 12);
    public float InitialRotaionDuration { get; init; } = 0.2f;
    public float DefaultRotaionDuration { get; init; } = 0.15f;
    public Vector3 ScaleUp { get; init; } = new(0.9f, 1.15f, 1);
    public float ScaleUpDuration { get; init; } = 0.2f;
    public float DefaultScaleDuration { get; init; } = 0.15f;
    public float JumpPower { get; init; } = 140;
    public float JumpDuration { get; init; } = 0.45f;
    public Vector3 ShakeStrength { get; init; } = new(0, 0, 8);
    public float ShakeDurationDuration { get; init; } = 0.2f;
    public (float Min, float Max) FallGuysRotationX { get; init; } = (-40, 40);

    /// <summary>How many of the crowd drop out at each stone.</summary>
    public int DecreaseInAvatarPerStep { get; init; } = 5;
}

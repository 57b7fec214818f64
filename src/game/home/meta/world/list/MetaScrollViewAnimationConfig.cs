namespace KVKit.Meta;

/// <summary>The timing of the world list's clouds and locks.</summary>
public sealed record MetaScrollViewAnimationConfig
{
    public float CloudAnimationSpeed { get; init; } = 1.2f;

    /// <summary>The seconds until the clouds hide the screen.</summary>
    public float CloudActionDelay { get; init; } = 0.8f;
    public Vector3 LockPunch { get; init; }
    public float LockPunchDuration { get; init; }
    public int LockPunchVibrato { get; init; }
    public float LockPunchElasticity { get; init; }
}

namespace KVKit.Powerups;

/// <summary>Where in the world a powerup appears, and how long it waits there before it flies.</summary>
public sealed record BasePowerupProductionData(Vector3 StartPosition, float InitialDelay)
{
    /// <summary>Where it flies to, once its kind has found a target.</summary>
    public Vector3 EndPosition { get; init; }

    /// <summary>Runs when it arrives.</summary>
    public Action? Callback { get; init; }
}

namespace KVKit.Powerups;

/// <summary>Where in the world a powerup appears, and how long it waits there before it flies.</summary>
public sealed record BasePowerupProductionData(Vector3 StartPosition, float InitialDelay)
{
    /// <summary>
    /// Where it flies to, once its kind has found a target. It is read at every step: a target on the screen moves
    /// when the window changes shape.
    /// </summary>
    public Func<Vector3> EndPoint { get; init; } = () => Vector3.Zero;

    /// <summary>Runs when it arrives.</summary>
    public Action? Callback { get; init; }
}

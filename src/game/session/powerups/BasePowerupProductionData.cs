namespace KVKit.Powerups;

/// <summary>Where in the world a powerup appears, and how long it waits there before it flies.</summary>
public sealed record BasePowerupProductionData(Vector3 StartPosition, float InitialDelay);

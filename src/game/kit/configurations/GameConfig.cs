/*
 * Groups the tuning that must be set at construction; CameraSystem reads its framing and shake
 * values through it.
 */
namespace KVKit.Configurations;

/// <summary>The board's tuning assets.</summary>
public sealed class GameConfig
{
    public required CameraSystemConfigs CameraSystemConfigs { get; init; }
    public required BlockSystemConfigs BlockSystemConfigs { get; init; }
    public required PreLevelPowerupSystemConfigs PreLevelPowerupSystemConfigs { get; init; }
}

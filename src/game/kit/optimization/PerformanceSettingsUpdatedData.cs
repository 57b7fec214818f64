namespace KVKit.Optimization;

/// <summary>A performance tier. <see cref="Unknown"/> is no tier yet, or no limit.</summary>
public enum DevicePerformaceType
{
    Unknown,
    VeryLow,
    Low,
    Medium,
    High,
}

/// <summary>The family of devices whose tier rules apply. A desktop goes by <see cref="ANDROID"/>'s.</summary>
public enum PlatformType
{
    IOS,
    ANDROID,
}

/// <summary>Tells of a change of tier.</summary>
public readonly record struct PerformanceSettingsUpdatedData(
    DevicePerformaceType DevicePerformaceType,
    PlatformType PlatformType
);

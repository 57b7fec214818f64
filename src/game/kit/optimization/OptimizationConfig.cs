namespace KVKit.Optimization;

/// <summary>The settings of one tier on one platform.</summary>
public sealed record OptimizationConfigsData(
    PlatformType Platform,
    DevicePerformaceType PerformaceType,
    PerformanceSettingsData PerformanceSettingsData
);

/// <summary>The settings of every tier. The first entry stands in for any that is missing.</summary>
public sealed class OptimizationConfig(params OptimizationConfigsData[] performanceSettings)
{
    public IReadOnlyList<OptimizationConfigsData> Entries => performanceSettings;

    /// <summary>The settings last looked up.</summary>
    public PerformanceSettingsData? PerformanceSettings { get; private set; }

    public PerformanceSettingsData GetURPPerformanceSettings(
        PlatformType platform,
        DevicePerformaceType performaceType
    ) =>
        PerformanceSettings = performanceSettings
            .FirstOrDefault(
                entry => entry.Platform == platform && entry.PerformaceType == performaceType,
                performanceSettings[0]
            )
            .PerformanceSettingsData;
}

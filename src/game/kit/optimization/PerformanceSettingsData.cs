namespace KVKit.Optimization;

/// <summary>What one performance tier allows.</summary>
public sealed record PerformanceSettingsData(int TargetFps, RenderQuality Quality);

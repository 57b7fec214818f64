namespace KVKit.Optimization;

/// <summary>What one performance tier allows.</summary>
public sealed record PerformanceSettingsData(int TargetFps, RenderQuality Quality);

/// <summary>Hears of each tier that is applied.</summary>
public interface IOptimizer
{
    void Optimize(PerformanceSettingsData settings);
}

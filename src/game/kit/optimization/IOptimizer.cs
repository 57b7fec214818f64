namespace KVKit.Optimization;

/// <summary>Hears of each tier that is applied.</summary>
public interface IOptimizer
{
    void Optimize(PerformanceSettingsData settings);
}

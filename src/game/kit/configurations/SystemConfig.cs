namespace KVKit.Configurations;

/// <summary>Holds every system, and knows the order in which they start.</summary>
public sealed class SystemConfig
{
    public required IUISystem UISystem { get; init; }
    public required ICurrencySystem CurrencySystem { get; init; }
    public required SoundSystem SoundSystem { get; init; }
    public required WarningSystem WarningSystem { get; init; }
    public required PoolSystem PoolSystem { get; init; }
    public required CRRunnerSystem CRRunnerSystem { get; init; }
    public required ClockSystem ClockSystem { get; init; }
    public required HapticSystem HapticSystem { get; init; }
    public required RemoteConfigSystem RemoteConfigSystem { get; init; }
    public required AnalyticsSystem AnalyticsSystem { get; init; }
}

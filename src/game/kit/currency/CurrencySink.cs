namespace KVKit.Currency;

/// <summary>What coins are spent on.</summary>
public enum CurrencySink
{
    Freeze,
    Punch,
    Magnet,
    Rocket,
    ExtraTime,
    Revive,
    Lives,
    World,
    Replay,
    PickTrain,
}

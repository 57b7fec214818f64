namespace KVKit.Boosters;

/// <summary>The kinds of booster. Their names are also their analytics names.</summary>
public enum BoosterType
{
    None,
    TimeFreeze,
    Punch,
    PickTrain,
    Magnet,
}

namespace KVKit.Levels;

/// <summary>The ways in which a replay may be paid for, and the perks that each brings.</summary>
public sealed class LevelReplayData
{
    public bool CanReplay { get; set; }
    public bool CanReplayForFree { get; set; }
    public bool CanReplayOnCoins { get; set; }
    public bool CanReplayOnRv { get; set; }
    public bool CanReplayOnLife { get; set; }
    public bool CanGivePerk { get; set; }
    public int ReplayCostOnCoins { get; set; }
    public int PerkCountForFree { get; set; }
    public int PerkCountOnRv { get; set; }
    public int PerkCountOnCoins { get; set; }
    public int PerkCountOnLife { get; set; }

    public bool Offers(LevelReplayType type) =>
        type switch
        {
            LevelReplayType.Rv => CanReplayOnRv,
            LevelReplayType.Coin => CanReplayOnCoins,
            LevelReplayType.Life => CanReplayOnLife,
            _ => CanReplayForFree,
        };

    public int PerkCount(LevelReplayType type) =>
        type switch
        {
            _ when !CanGivePerk => 0,
            LevelReplayType.Rv => PerkCountOnRv,
            LevelReplayType.Coin => PerkCountOnCoins,
            LevelReplayType.Life => PerkCountOnLife,
            _ => PerkCountForFree,
        };
}

namespace KVKit.LiveOps;

/// <summary>Runs the timed events, of which there are none yet.</summary>
public sealed class LiveOpsSystem : IModule, IPreInitializor, ILiveOpsProgress
{
    /// <summary>None while no battle pass is wired.</summary>
    public BaseLiveOpsSystem? BattlePass { get; init; }

    /// <summary>What events have granted, to fly in on the next visit home.</summary>
    public List<GameReward> RewardsToShow { get; } = [];

    public void PreInitialize() { }

    public Queue<PopupEntry> GetPopups(LoadHomeContextType contextType) => [];

    public Queue<Action> GetButtonsActionQueue(LoadHomeContextType contextType) => [];

    public GameReward[] GetLiveOpsRewards()
    {
        GameReward[] rewards = [.. RewardsToShow];
        RewardsToShow.Clear();
        return rewards;
    }

    public void IncrementProgress() { }

    public void IncrementProgress(int progress) { }

    public void UpdateProgressAtRisk(int progress) { }

    public void ResetProgress() { }

    public bool CanShowLiveOpsProgressOnLevelComplete() => false;
}

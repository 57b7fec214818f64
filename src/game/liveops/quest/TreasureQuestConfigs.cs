namespace KVKit.LiveOps;

/// <summary>The quest's tuning. Its window, <see cref="BaseLiveOpsConfigs.EventDuration"/>, opens at 12:00 UTC.</summary>
public sealed class TreasureQuestConfigs : BaseLiveOpsConfigs
{
    /// <summary>The longest a joined quest may run, in seconds.</summary>
    public int ProgressDuration { get; set; }

    /// <summary>The wait after a lost quest, in seconds.</summary>
    public int CoolDownDuration { get; set; }

    /// <summary>The coins that the winners share.</summary>
    public int RewardAmount { get; set; }

    /// <summary>One entry per win needed, each with the crowd left after it.</summary>
    public List<TreasureQuestLevelData> TreasureQuestLevels { get; set; } = [];
}

/// <summary>The crowd after one step: from the minimum up to, not including, the maximum.</summary>
public readonly record struct TreasureQuestLevelData(int LevelId, int MinPlayersCount, int MaxPlayersCount);

/// <summary>The quest's own texts.</summary>
public sealed class TreasureQuestTextsData : BaseLiveOpsTextsData
{
    public required TextData ProgressInfo { get; init; }
    public required TextData TutorialProgressInfo { get; init; }

    public string ProgressInfoText => GetLocalizedString(ProgressInfo);
    public string TutorialProgressInfoText => GetLocalizedString(TutorialProgressInfo);
}

/// <summary>What the quest's views show.</summary>
public sealed class TreasureQuestData : BaseLiveOpsData
{
    public LiveOpsStates CurrentState { get; set; }
    public int Streak { get; set; }
    public int Participants { get; set; }
    public int TotalReward { get; set; }
    public int TotalLevels { get; set; }
}

/// <summary>Why the progress view opens, which decides what it plays.</summary>
public enum TreaseQuestJoinedPopupState
{
    Joining = 0,
    Static = 1,
    LevelComplete = 2,
    LevelFail = 3,
    Reward = 4,
}

/// <summary>The progress view's model.</summary>
public sealed record TreasureQuestViewData(
    TreaseQuestJoinedPopupState PopupState,
    TreasureQuestData TreasureQuestData,
    int PreviousParticipants
);

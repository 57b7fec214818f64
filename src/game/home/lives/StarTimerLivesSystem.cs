namespace KVKit.Lives;

/// <summary>A win gives back the life that its start took, unless that life was the price of a replay.</summary>
public sealed class StarTimerLivesSystem(LivesData data) : LivesSystem(data)
{
    public override bool IsLifeAtStake => base.IsLifeAtStake && !IsLifeReplay(Systems.LevelSystem.ActiveLevelInfo);

    protected override void StartGame()
    {
        if (WouldStartTakeLife)
            DeductLives(1);
    }

    protected override void CompleteGame()
    {
        if (!IsLifeReplay(Systems.LevelSystem.LastLevelInfo))
            RepayStart();
    }

    protected override void AddLifeForInifiniteLives()
    {
        if (!IsLifeReplay(Systems.LevelSystem.ActiveLevelInfo))
            base.AddLifeForInifiniteLives();
    }

    /// <summary>A replay paid with a life keeps that life, win or not.</summary>
    private static bool IsLifeReplay(BaseLevelInfo info) =>
        info.CustomData is { IsCustomLevel: true, ReplayType: LevelReplayType.Life };
}

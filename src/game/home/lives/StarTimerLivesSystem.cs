namespace KVKit.Lives;

/// <summary>A win gives back the life that its start took, unless that life was the price of a replay.</summary>
public sealed class StarTimerLivesSystem(LivesData data) : LivesSystem(data)
{
    /// <summary>
    /// The attempt under way is a replay paid with a life, as its start found it: a loss or a restart makes the level
    /// an ordinary one again before the lives hear of it.
    /// </summary>
    private bool _isLifeReplay;

    public override bool IsLifeAtStake => base.IsLifeAtStake && !_isLifeReplay;

    protected override void StartGame()
    {
        _isLifeReplay = IsLifeReplay(Systems.LevelSystem.ActiveLevelInfo);
        if (WouldStartTakeLife)
            DeductLives(1);
    }

    protected override void CompleteGame()
    {
        if (!_isLifeReplay)
            RepayStart();
    }

    protected override void AddLifeForInifiniteLives()
    {
        if (!_isLifeReplay)
            base.AddLifeForInifiniteLives();
    }

    /// <summary>A replay paid with a life keeps that life, win or not.</summary>
    private static bool IsLifeReplay(BaseLevelInfo info) =>
        info.CustomData is { IsCustomLevel: true, ReplayType: LevelReplayType.Life };
}

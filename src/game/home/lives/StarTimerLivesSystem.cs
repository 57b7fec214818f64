namespace KVKit.Lives;

/// <summary>A win gives back the life that its start took, unless that life was the price of a replay.</summary>
public sealed class StarTimerLivesSystem(LivesData data) : LivesSystem(data)
{
    private bool _isLifeDeducted;

    protected override void StartGame()
    {
        _isLifeDeducted = CanDeductLife && LivesCount > 0;
        if (_isLifeDeducted)
            DeductLives(1);
    }

    protected override void CompleteGame()
    {
        var wasPrice =
            Systems.LevelSystem.LastLevelInfo.CustomData is { IsCustomLevel: true, ReplayType: LevelReplayType.Life };
        if (!_isLifeDeducted || !CanDeductLife || wasPrice)
            return;
        _isLifeDeducted = false;
        AddLives(1);
    }
}

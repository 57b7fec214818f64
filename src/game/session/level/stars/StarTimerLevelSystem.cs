namespace KVKit.Levels;

/// <summary>The mode in which time only costs stars: a level starts with three and ends with at least one.</summary>
public sealed class StarTimerLevelSystem(StarTimerLevelRemoteData rules, params StarTimerLevelDataSystem[] catalogues)
    : BaseTimerLevelSystem(new BaseLevelModeData(rules), catalogues)
{
    public const int StarsCount = 3;
    private const int LosableStars = StarsCount - 1;

    private int _currentStarTimerIndex;

    /// <summary>The mode of a build that plays for stars.</summary>
    public static StarTimerLevelSystem Current => (StarTimerLevelSystem)Configs.SystemConfigs.LevelSystem.LevelMode;

    /// <summary>Where each star stands, in percent of the time allowed. The last one never falls.</summary>
    public required IReadOnlyList<float> StarCheckPointsPercentage { get; init; }

    /// <summary>The same marks in seconds passed, for the level being played.</summary>
    public IReadOnlyList<float> StarPointsTime { get; private set; } = [];

    public required DBInt DbTotalStars { private get; init; }
    public required StarTimerLevelProgressionSystem Progression { get; init; }
    public ILevelStarView? LevelStarView { private get; set; }

    public StarTimerLevelRemoteData Rules => (StarTimerLevelRemoteData)LevelModeData.Data;
    public StateSubscription<IStarsUpdated> StateSubscription { get; } = new();
    public int TotalStars => DbTotalStars.Value;
    public StarTimerLevelInfo LastLevelInfo => (StarTimerLevelInfo)LevelData.LastLevelInfo;

    public override void Initialize()
    {
        Progression.Initialize();
        base.Initialize();
    }

    public override void LoadGame()
    {
        base.LoadGame();
        LevelStarView?.ResetStars();
        SetStarPoints();
    }

    public int GetLevelUIdByIndex(int levelIndex) => LevelData.GetLevelData(levelIndex).LevelUId;

    /// <summary>Works out the stars of the level just won, and notes them in its info.</summary>
    /// <remarks>From the time left to the fraction of a second, as the bar drops its stars; the info keeps whole seconds.</remarks>
    public int CalculateStars() => LastLevelInfo.LevelStars = CalculateStars(TimerSystem.TimeAllowed, TimerSystem.Time);

    public int CalculateStars(float timeAllowed, float timeRemaining) =>
        StarsCount
        - StarCheckPointsPercentage.Take(LosableStars).Count(mark => timeRemaining <= (100 - mark) * timeAllowed / 100);

    public void AddStars(int stars) => SetStars(TotalStars + stars);

    public void DeductStars(int stars) => SetStars(TotalStars - stars);

    public void DeductAllStars() => SetStars(0);

    // A jump of the clock may pass more than one mark at once.
    protected internal override void OnTimePass(float timePassed)
    {
        while (IsNextStarDue(timePassed))
        {
            LevelStarView?.StarLost(_currentStarTimerIndex);
            _currentStarTimerIndex++;
        }
    }

    protected internal override void OnExtendTime()
    {
        SetStarPoints();
        while (IsNextStarDue(TimerSystem.TimePassed))
            _currentStarTimerIndex++;
    }

    private void SetStarPoints()
    {
        StarPointsTime = [.. StarCheckPointsPercentage.Select(mark => TimerSystem.TimeAllowed * mark / 100)];
        _currentStarTimerIndex = 0;
    }

    private bool IsNextStarDue(float timePassed) =>
        _currentStarTimerIndex < LosableStars && timePassed > StarPointsTime[_currentStarTimerIndex];

    private void SetStars(int total)
    {
        DbTotalStars.SetValue(total);
        StateSubscription.Notify(listener => listener.OnStarsUpdated());
    }
}

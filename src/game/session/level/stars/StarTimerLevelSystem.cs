namespace KVKit.Levels;

/// <summary>The mode in which time only costs stars: a level starts with three and ends with at least one.</summary>
public sealed class StarTimerLevelSystem(StarTimerLevelRemoteData rules, params StarTimerLevelDataSystem[] catalogues)
    : BaseTimerLevelSystem(new BaseLevelModeData(rules), catalogues)
{
    public const int StarsCount = 3;
    private const int LosableStars = StarsCount - 1;

    private int _starsLost;

    /// <summary>The mode of a build that plays for stars.</summary>
    public static StarTimerLevelSystem Current => (StarTimerLevelSystem)Configs.SystemConfigs.LevelSystem.LevelMode;

    /// <summary>Where each star stands, in percent of the time allowed. The last one never falls.</summary>
    public required IReadOnlyList<float> StarCheckPointsPercentage { get; init; }

    public required DBInt DbTotalStars { private get; init; }
    public required StarTimerLevelProgressionSystem Progression { get; init; }
    public ILevelStarView? LevelStarView { private get; set; }

    public StarTimerLevelRemoteData Rules => (StarTimerLevelRemoteData)LevelModeData.Data;
    public StateSubscription<IStarsUpdated> StateSubscription { get; } = new();
    public int TotalStars => DbTotalStars.Value;
    public StarTimerLevelInfo LastLevelInfo => (StarTimerLevelInfo)LevelData.LastLevelInfo;

    public override void Initialize()
    {
        Progression.LoadData();
        EventManager.OnForceUpdateStars += SetStars;
        base.Initialize();
    }

    public override void LoadGame()
    {
        base.LoadGame();
        _starsLost = 0;
        LevelStarView?.ResetStars();
    }

    /// <summary>The seconds passed after which that star falls.</summary>
    public float StarPointTime(int index) => TimerSystem.TimeAllowed * StarCheckPointsPercentage[index] / 100;

    /// <summary>Works out the stars of the level just won, and notes them in its info.</summary>
    public int CalculateStars() =>
        LastLevelInfo.LevelStars = CalculateStars(TimerSystem.TimeAllowed, LastLevelInfo.TimeRemaining);

    public int CalculateStars(float timeAllowed, float timeRemaining) =>
        StarsCount
        - StarCheckPointsPercentage.Take(LosableStars).Count(mark => timeRemaining <= (100 - mark) * timeAllowed / 100);

    public void AddStars(int stars) => SetStars(TotalStars + stars);

    public void DeductAllStars() => SetStars(0);

    public void SetStars(int total)
    {
        DbTotalStars.SetValue(total);
        StateSubscription.Notify(listener => listener.OnStarsUpdated());
    }

    protected internal override void OnTimePass(float timePassed)
    {
        if (!IsNextStarDue(timePassed))
            return;

        LevelStarView?.StarLost(_starsLost);
        _starsLost++;
    }

    protected internal override void OnExtendTime()
    {
        _starsLost = 0;
        while (IsNextStarDue(TimerSystem.TimePassed))
            _starsLost++;
    }

    private bool IsNextStarDue(float timePassed) => _starsLost < LosableStars && timePassed > StarPointTime(_starsLost);
}

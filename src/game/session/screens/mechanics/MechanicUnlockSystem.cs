namespace KVKit.LevelScreens;

/// <summary>Introduces each mechanic once, and measures the way from one introduction to the next.</summary>
public sealed class MechanicUnlockSystem(DBString mechanicsShown, DBInt lastMechanicUnlockLevel) : IModule
{
    private readonly HashSet<MechanicTypes> _shown = [];
    private int _lastProgressShownLevel;
    private bool _isProgressUnseen = true;

    /// <summary>The index of the level that introduces <see cref="NextMechanic"/>.</summary>
    private int _unlockLevel;

    public required IReadOnlyList<MechanicViewConfigs> MechanicViewConfigs { get; init; }

    /// <summary>Whether completion screens show the bar.</summary>
    public bool IsEnabled { get; init; } = true;

    public MechanicViewConfigs? NextMechanic { get; private set; }

    /// <summary>The levels since the last introduction, the one being played included.</summary>
    public int InitialLevel { get; private set; }

    /// <summary>The levels from the last introduction to the next.</summary>
    public int TargetLevel { get; private set; }

    public bool CanShowProgressView =>
        IsEnabled && _isProgressUnseen && NextMechanic is not null && _unlockLevel >= Level.MaxUnlockedLevel;

    private static ILevelSystem Level => Configs.SystemConfigs.LevelSystem;

    /// <summary>How full the bar is after so many levels.</summary>
    public float FillAfter(int levels) => TargetLevel > 0 ? Maths.Clamp01((float)levels / TargetLevel) : 1;

    /// <summary>A replay of that level won't show the bar again.</summary>
    public void SetLevelForProgressShown(int level) => _lastProgressShownLevel = level;

    public void Initialize()
    {
        _lastProgressShownLevel = Level.MaxUnlockedLevel - 1;
        var saved = mechanicsShown.ReadJson<MechanicsUnlockData>()?.MechanicsData ?? [];
        _shown.UnionWith(saved.Where(entry => entry.Shown).Select(entry => entry.MechanicType));
        Save();
    }

    public void LevelStart()
    {
        _isProgressUnseen = _lastProgressShownLevel < Level.ActiveLevelInfo.LevelId;
        MeasureProgress();
    }

    public void LevelComplete()
    {
        if (InitialLevel == TargetLevel && !Level.LastLevelInfo.IsReplay)
            StartMeasuringFrom(_unlockLevel);
    }

    public void TryShowMechanicUnlockScreen(Action callback)
    {
        var mechanic = Level.ActiveLevelData.MechanicType;
        if (FindConfigs(mechanic) is not { } configs || !_shown.Add(mechanic))
        {
            callback();
            return;
        }

        Configs.SystemConfigs.UISystem.ShowView(Views.MechanicsUnlock, new MechanicUnlockViewData(configs, callback));
        Save();
        StartMeasuringFrom(Level.ActiveLevelInfo.LevelId);
        MeasureProgress();
    }

    private void StartMeasuringFrom(int level) => lastMechanicUnlockLevel.SetValue(level);

    private void MeasureProgress()
    {
        if (Level.ActiveLevelInfo.IsReplay)
            return;

        (NextMechanic, _unlockLevel) = FindNextMechanic();
        InitialLevel = Level.ActiveLevelInfo.LevelId - lastMechanicUnlockLevel.Value + 1;
        TargetLevel = _unlockLevel - lastMechanicUnlockLevel.Value;
    }

    /// <summary>The first mechanic whose first level is still locked.</summary>
    private (MechanicViewConfigs?, int Level) FindNextMechanic()
    {
        HashSet<MechanicTypes> met = [];
        foreach (var (index, level) in Level.Levels.Index())
        {
            var isNew = met.Add(level.MechanicType);
            if (isNew && index > Level.MaxUnlockedLevel && FindConfigs(level.MechanicType) is { } configs)
                return (configs, index);
        }
        return (null, lastMechanicUnlockLevel.Value);
    }

    private MechanicViewConfigs? FindConfigs(MechanicTypes mechanic) =>
        MechanicViewConfigs.FirstOrDefault(configs => configs.MechanicType == mechanic);

    private void Save() =>
        mechanicsShown.WriteJson(
            new MechanicsUnlockData([
                .. Enum.GetValues<MechanicTypes>()
                    .Select(type => new IndividualMechanicUnlockData(type, _shown.Contains(type))),
            ])
        );

    private sealed record MechanicsUnlockData(IndividualMechanicUnlockData[]? MechanicsData);

    private readonly record struct IndividualMechanicUnlockData(MechanicTypes MechanicType, bool Shown);
}

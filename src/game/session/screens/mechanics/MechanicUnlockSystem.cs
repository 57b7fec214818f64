/*
 * Remembers which mechanics have been introduced and measures how far the player is from the next
 * one. Initialize walks the levels up to the next introduction and restores the saved state,
 * LevelStart measures the distance for the level being started, and LevelComplete or a new
 * introduction moves the point from which it is measured. Levels are compared as indices into
 * Level.Levels. A replay leaves the measured values untouched.
 */
namespace KVKit.LevelScreens;

/// <summary>Introduces each mechanic once, and measures the way from one introduction to the next.</summary>
public sealed class MechanicUnlockSystem : IMechanicUnlockSystem, IModule
{
    private readonly HashSet<MechanicTypes> _shown = [];
    /// <summary>
    /// Holds mechanics without configs too, so that only the first level of a mechanic is
    /// considered.
    /// </summary>
    private readonly HashSet<MechanicTypes> _met = [];

    // Levels are read on demand, and reading all of them up to the next introduction at a level's start held its
    // first frame. So they are gone through once, as far as is needed, starting at the launch.
    private readonly List<MechanicProgressData> _introductions = [];
    /// <summary>
    /// The index of the next level to read. It only grows, so the walk resumes where it stopped.
    /// </summary>
    private int _levelsLookedAt;

    /// <summary>
    /// Null until the first start that is not a replay, and again once no introduction lies ahead.
    /// </summary>
    private MechanicProgressData? _progressData;
    private int _lastProgressShownLevel;
    private bool _canShowProgressView = true;
    private bool _isReplay;

    public required DBString MechanicsShown { private get; init; }
    public required DBInt LastMechanicUnlockLevel { private get; init; }
    public required DBInt FillAmountMechanicUnlock { private get; init; }
    public required IReadOnlyList<MechanicViewConfigs> MechanicViewConfigs { get; init; }

    /// <summary>Whether completion screens show the bar.</summary>
    public bool IsEnabled { get; init; } = true;

    public int InitialLevel { get; private set; }
    public int TargetLevel { get; private set; }
    public int LastMechanicLevel => LastMechanicUnlockLevel.Value;
    /// <summary>
    /// With nothing ahead this falls back to the last introduction, which makes TargetLevel 0.
    /// </summary>
    public int NextMechanicLevel => _progressData?.UnlockLevel ?? LastMechanicLevel;
    public Sprite? MechanicSprite => _progressData?.Mechanic.MechanicSprite;
    public string? MechanicTitle => _progressData?.Mechanic.Title;
    public int FillAmountUnlockValue =>
        Level.MaxUnlockedLevel == LastMechanicLevel ? 0 : FillAmountMechanicUnlock.Value;

    /// <summary>
    /// A null _progressData makes the comparison false, so the bar stays away when no introduction
    /// is left.
    /// </summary>
    public bool CanShowProgressView =>
        IsEnabled && _canShowProgressView && _progressData?.UnlockLevel >= Level.MaxUnlockedLevel;

    private static ILevelSystem Level => Configs.SystemConfigs.LevelSystem;

    public bool IsReplay() => _isReplay;

    public void SetFillAmountUnlockValue(int value) => FillAmountMechanicUnlock.SetValue(value);

    public void SetLevelForProgressShown(int level) => _lastProgressShownLevel = level;

    public void Initialize()
    {
        // One below the highest unlocked level: with 7 unlocked the bar may show at level 7, but
        // not at 6, since 6 < 6 is false.
        _lastProgressShownLevel = Level.MaxUnlockedLevel - 1;
        // Called for what it caches in _introductions and _met; the result is not needed yet.
        _ = GetNextMechanicData();
        InitializeStateData();
    }

    public void LevelStart()
    {
        _canShowProgressView = _lastProgressShownLevel < Level.ActiveLevelInfo.LevelId;
        InitializeLevelProgress();
    }

    public void LevelComplete()
    {
        // Equal on the last level before an introduction. A replay must be excluded, because both
        // numbers then still belong to an earlier start.
        if (InitialLevel == TargetLevel && !_isReplay)
            LastMechanicUnlockLevel.SetValue(NextMechanicLevel);
    }

    public void TryShowMechanicUnlockScreen(Action callback)
    {
        var mechanic = Level.ActiveLevelData.MechanicType;
        // The configs are looked up first, so a mechanic without them is not marked as shown. Add
        // both tests and marks, and returns false for one already introduced.
        if (FindConfigs(mechanic) is not { } configs || !_shown.Add(mechanic))
        {
            callback();
            return;
        }

        Configs.SystemConfigs.UISystem.ShowView(Views.MechanicsUnlock, new MechanicUnlockViewData(configs, callback));
        Save();
        LastMechanicUnlockLevel.SetValue(Level.ActiveLevelInfo.LevelId);
        // The starting point has just moved to this level, so the distance is measured again and
        // InitialLevel becomes 1, unless this is a replay.
        InitializeLevelProgress();
    }

    private void InitializeStateData()
    {
        var saved = MechanicsShown.ReadJson<MechanicsUnlockData>()?.MechanicsData ?? [];
        _shown.UnionWith(saved.Where(entry => entry.Shown).Select(entry => entry.MechanicType));
        Save();
    }

    private void InitializeLevelProgress()
    {
        _isReplay = Level.ActiveLevelInfo.IsReplay;
        if (_isReplay)
            return;

        _progressData = GetNextMechanicData();
        // With the last introduction at 4 and the next at 8, level 5 gives 2 of 4 and level 7
        // gives 4 of 4.
        InitialLevel = Level.ActiveLevelInfo.LevelId - LastMechanicLevel + 1;
        TargetLevel = NextMechanicLevel - LastMechanicLevel;
    }

    /// <summary>The first mechanic whose first level is still locked.</summary>
    private MechanicProgressData? GetNextMechanicData()
    {
        // The list is in level order, so the first entry above the highest unlocked level is the
        // nearest.
        foreach (var introduction in _introductions)
        {
            if (introduction.UnlockLevel > Level.MaxUnlockedLevel)
                return introduction;
        }
        while (_levelsLookedAt < Level.Levels.Count)
        {
            var index = _levelsLookedAt++;
            var mechanic = Level.Levels[index].MechanicType;
            if (!_met.Add(mechanic) || FindConfigs(mechanic) is not { } configs)
                continue;

            // Kept even when already unlocked, since the walk does not come back to this level.
            // With 2 unlocked, a first appearance at 2 is stored and passed over, and one at 4 is
            // returned.
            _introductions.Add(new(configs, index));
            if (index > Level.MaxUnlockedLevel)
                return _introductions[^1];
        }
        return null;
    }

    private MechanicViewConfigs? FindConfigs(MechanicTypes mechanic) =>
        MechanicViewConfigs.FirstOrDefault(configs => configs.MechanicType == mechanic);

    /// <summary>
    /// Writes an entry for each enum value, shown or not, so a mechanic missing from older saved
    /// data gains one.
    /// </summary>
    private void Save() =>
        MechanicsShown.WriteJson(
            new MechanicsUnlockData([
                .. Enum.GetValues<MechanicTypes>()
                    .Select(type => new IndividualMechanicUnlockData(type, _shown.Contains(type))),
            ])
        );

    private sealed record MechanicProgressData(MechanicViewConfigs Mechanic, int UnlockLevel);

    private sealed record MechanicsUnlockData(IndividualMechanicUnlockData[]? MechanicsData);

    private readonly record struct IndividualMechanicUnlockData(MechanicTypes MechanicType, bool Shown);
}

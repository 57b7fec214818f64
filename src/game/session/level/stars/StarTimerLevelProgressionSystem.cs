namespace KVKit.Levels;

/// <summary>The best result of one level number, and the level that was played under it (0 when unknown).</summary>
public readonly record struct StarTimerLevelProgressionData(int LevelID, int LevelUID, int StarsEarned);

/// <summary>Keeps each level's best stars, and finds the level to replay while a gate holds the player back.</summary>
public sealed class StarTimerLevelProgressionSystem(DBString dbStarsInLevelProgress)
{
    private readonly OrderedDictionary<int, StarTimerLevelProgressionData> _levelsData = [];

    /// <summary>The stars that the last win added to the total.</summary>
    public int StarsEarned { get; private set; }

    private static SagaGatedMeta Saga => SagaGatedMeta.Current;
    private static StarTimerLevelSystem Mode => StarTimerLevelSystem.Current;

    public void Initialize()
    {
        LoadData();
        EventManager.OnForceUpdateStars += ForceSetStars;
    }

    public void LoadData()
    {
        _levelsData.Clear();
        List<StarTimerLevelProgressionData> impossible = [];
        foreach (var record in dbStarsInLevelProgress.ReadJson<List<StarTimerLevelProgressionData>>() ?? [])
        {
            if (
                record.StarsEarned > StarTimerLevelSystem.StarsCount
                || record.LevelID < 0
                || record.LevelID > Mode.LevelData.MaxUnlockedLevel
            )
                impossible.Add(record);
            else if (record.StarsEarned >= GetLevelStars(record.LevelID))
                _levelsData[record.LevelID] = record;
        }
        // Once, however many there are: a damaged save may hold thousands.
        if (impossible is [var first, ..])
            Logger.Warning(
                $"The saved \"{dbStarsInLevelProgress.Key}\" has {impossible.Count} impossible results, which are "
                    + $"dropped; the first is {first}"
            );
    }

    public void LevelComplete(StarTimerLevelProgressionData result)
    {
        var best = _levelsData.GetValueOrDefault(result.LevelID, result with { StarsEarned = 0 });
        StarsEarned = Math.Max(result.StarsEarned - best.StarsEarned, 0);
        _levelsData[result.LevelID] = best with { StarsEarned = best.StarsEarned + StarsEarned };
        // A damaged total may lack stars that no replay could earn again.
        Mode.AddStars(Math.Max(StarsEarned, StarsInZone() - Mode.TotalStars));
        SaveData();
    }

    public int GetLevelStars(int level) => _levelsData.GetValueOrDefault(level).StarsEarned;

    public int GetSavedLevelUID(int level) => _levelsData.GetValueOrDefault(level).LevelUID;

    public bool HasPlayedLevel(int level) => _levelsData.ContainsKey(level);

    public bool IsReplayRequired(int level) => HasPlayedLevel(level) && LacksStars(level);

    /// <summary>The most recently recorded level that lacks stars, or else the most recent.</summary>
    public int GetLowestStarLevel() => _levelsData.Keys.LastOrDefault(LacksStars, _levelsData.Keys.Last());

    /// <summary>The newest level while the zone has one left to play; after that, one to improve on.</summary>
    public int GetNextLevelToLoad()
    {
        var (newest, lastOfZone) = (Mode.LevelData.MaxUnlockedLevel, Saga.ZoneData.EndLevel - 1);
        return newest < lastOfZone || (newest == lastOfZone && !HasPlayedLevel(newest))
            ? newest
            : GetNearestLowestStarLevel();
    }

    /// <summary>Makes it look as if the zone had been played up to that level.</summary>
    public void AddStarsForLevelJump(int level, int starsToAdd)
    {
        _levelsData.Clear();
        for (var id = Saga.CurrentZoneStartLevel(level) - 1; id < level; id++)
            _levelsData[id] = new(id, 0, starsToAdd);
        SaveData();
        ForceSetStars(starsToAdd * _levelsData.Count);
    }

    /// <summary>Gives three stars for each level of the zone that was passed after the last one on record.</summary>
    public void SyncLevels()
    {
        var active = Mode.LevelData.ActiveLevelInfo.LevelId;
        var lastRecorded = _levelsData.Keys.LastOrDefault(-1);
        var firstOfZone = Saga.CurrentZoneStartLevel(active) - 1;
        if (lastRecorded < firstOfZone)
            Mode.DeductAllStars();

        var known = _levelsData.Count;
        for (var id = Math.Max(lastRecorded + 1, firstOfZone); id < active; id++)
            _levelsData.TryAdd(id, new(id, Mode.GetLevelUIdByIndex(id), StarTimerLevelSystem.StarsCount));
        Mode.AddStars((_levelsData.Count - known) * StarTimerLevelSystem.StarsCount);
        SaveData();
    }

    public void ForceSetStars(int starsToAdd)
    {
        Mode.DeductAllStars();
        Mode.AddStars(starsToAdd);
    }

    public void ClearPreviousZoneData()
    {
        var firstOfZone = Saga.CurrentZoneStartLevel(Mode.LevelData.MaxUnlockedLevel) - 1;
        foreach (var id in _levelsData.Keys.Where(id => id < firstOfZone).ToList())
            _levelsData.Remove(id);
        SaveData();
    }

    public void ResetData()
    {
        _levelsData.Clear();
        SaveData();
    }

    /// <summary>Searches outwards from the level just played, upwards first, or else from the newest.</summary>
    public int GetNearestLowestStarLevel()
    {
        var (zone, played) = (Saga.ZoneData, Mode.LastLevelInfo.LevelId);
        // The editor's play leaves its own level behind, and a level of another zone earns this one nothing.
        if (played < zone.FirstLevelId || played > zone.LastLevelId)
            played = Math.Min(Mode.LevelData.MaxUnlockedLevel, zone.LastLevelId);
        if (LacksStars(played))
            return played;

        return Enumerable
            .Range(1, _levelsData.Count - 1)
            .SelectMany(distance => new[] { played + distance, played - distance })
            .FirstOrDefault(IsReplayRequired, played);
    }

    private int StarsInZone() =>
        _levelsData
            .Values.Where(record => record.LevelID >= Saga.ZoneData.FirstLevelId)
            .Sum(record => record.StarsEarned);

    private bool LacksStars(int level) => GetLevelStars(level) < StarTimerLevelSystem.StarsCount;

    private void SaveData() => dbStarsInLevelProgress.WriteJson(_levelsData.Values);
}

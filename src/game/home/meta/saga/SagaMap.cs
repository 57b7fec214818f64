namespace KVKit.Meta;

/// <summary>How far the player has got with a level.</summary>
public enum MetaSagaButtonState
{
    Locked = 0,
    Active = 1,
    InComplete = 2,
    Completed = 3,
}

/// <summary>An entry of the map: a level, or the gate, which carries the id of the level before it.</summary>
/// <param name="IsLevelPlayed">Whether it has a result on record, which a jump ahead may leave with no stars.</param>
/// <param name="IsFillBarActive">Whether the player has walked the path up to it.</param>
public readonly record struct SagaGatedLevelButtonViewData(
    int Level,
    bool IsGate,
    MetaSagaButtonState ButtonState,
    bool IsLevelPlayed,
    int Stars,
    bool CanHaveFillBar,
    bool IsFillBarActive
);

/// <summary>A zone as it stood at one moment: its levels from the bottom up, its gate, and the levels beyond.</summary>
public sealed class SagaMap
{
    /// <param name="levelsBeyond">How many levels follow the gate.</param>
    /// <param name="isPlayed">Whether a level has a result on record.</param>
    /// <param name="starsOf">A level's best result; 0 if it was never won.</param>
    public SagaMap(
        SagaZoneData zone,
        int levelsBeyond,
        int maxUnlockedLevel,
        Func<int, bool> isPlayed,
        Func<int, int> starsOf
    )
    {
        Zone = zone;
        AllLevelsPlayed = isPlayed(zone.LastLevelId);
        var gate = Level(zone.LastLevelId) with { IsGate = true, IsFillBarActive = AllLevelsPlayed };
        Entries =
        [
            .. Enumerable.Range(zone.FirstLevelId, GatePlace).Select(Level),
            gate,
            .. Enumerable.Range(zone.EndLevel, levelsBeyond).Select(Level),
        ];

        SagaGatedLevelButtonViewData Level(int id) =>
            new(
                id,
                IsGate: false,
                StateOf(isPlayed(id), starsOf(id), isUnlocked: id <= maxUnlockedLevel),
                isPlayed(id),
                starsOf(id),
                CanHaveFillBar: id != zone.FirstLevelId,
                IsFillBarActive: id <= maxUnlockedLevel
            );
    }

    public SagaZoneData Zone { get; }
    public IReadOnlyList<SagaGatedLevelButtonViewData> Entries { get; }

    /// <summary>Whether the zone's last level has been won.</summary>
    public bool AllLevelsPlayed { get; }

    /// <summary>How many levels and gates lie before the first entry.</summary>
    public int FirstRow => Zone.FirstLevelId + Zone.Index;
    public int GatePlace => Zone.EndLevel - Zone.FirstLevelId;

    /// <summary>Where among the entries a level stands. For one that isn't on the map, that lies outside them.</summary>
    public int PlaceOf(int levelId) => levelId - Zone.FirstLevelId + (levelId > Zone.LastLevelId ? 1 : 0);

    private static MetaSagaButtonState StateOf(bool isPlayed, int stars, bool isUnlocked) =>
        (isPlayed, stars) switch
        {
            (true, >= StarTimerLevelSystem.StarsCount) => MetaSagaButtonState.Completed,
            (true, _) => MetaSagaButtonState.InComplete,
            _ => isUnlocked ? MetaSagaButtonState.Active : MetaSagaButtonState.Locked,
        };
}

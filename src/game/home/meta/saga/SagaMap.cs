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
/// <param name="IsFillBarActive">Whether the player has walked the path up to it.</param>
public readonly record struct SagaGatedLevelButtonViewData(
    int Level,
    bool IsGate,
    MetaSagaButtonState ButtonState,
    int Stars,
    bool CanHaveFillBar,
    bool IsFillBarActive
);

/// <summary>A zone as it stood at one moment: its levels from the bottom up, its gate, and the levels beyond.</summary>
public sealed class SagaMap
{
    /// <param name="levelsBeyond">How many levels follow the gate.</param>
    /// <param name="starsOf">A level's best result; 0 if it was never won.</param>
    public SagaMap(SagaZoneData zone, int levelsBeyond, int maxUnlockedLevel, Func<int, int> starsOf)
    {
        Zone = zone;
        AllLevelsPlayed = starsOf(zone.LastLevelId) > 0;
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
                StateOf(starsOf(id), isUnlocked: id <= maxUnlockedLevel),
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

    private static MetaSagaButtonState StateOf(int stars, bool isUnlocked) =>
        stars switch
        {
            >= StarTimerLevelSystem.StarsCount => MetaSagaButtonState.Completed,
            > 0 => MetaSagaButtonState.InComplete,
            _ => isUnlocked ? MetaSagaButtonState.Active : MetaSagaButtonState.Locked,
        };
}

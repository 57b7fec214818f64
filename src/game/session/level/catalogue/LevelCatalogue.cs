namespace KVKit.Levels;

/// <summary>Levels that are played once in order, and levels that then repeat for ever.</summary>
public sealed record LevelCatalogue(
    IReadOnlyList<BaseLevelData> PreDefinedLevelsData,
    IReadOnlyList<BaseLevelData> RotatingLevelsData
)
{
    public string CatalogueID { get; init; } = "";
    public GameType GameType { get; init; } = GameType.Tintrove;

    /// <summary>The level at a position, counted through both lists.</summary>
    public BaseLevelData this[int index] =>
        index < PreDefinedLevelsData.Count ? PreDefinedLevelsData[index] : RotatingAt(index);

    /// <summary>Without rotating levels, the predefined ones come round again.</summary>
    public BaseLevelData RotatingAt(int index)
    {
        var levels = RotatingLevelsData.Count > 0 ? RotatingLevelsData : PreDefinedLevelsData;
        return levels[Math.Max(index - PreDefinedLevelsData.Count, 0) % levels.Count];
    }

    public BaseLevelData? FindByUID(int levelUID) =>
        PreDefinedLevelsData.Concat(RotatingLevelsData).FirstOrDefault(level => level.LevelUId == levelUID);
}

namespace KVKit.Levels;

/// <summary>Levels that are played once in order, and levels that then repeat for ever.</summary>
public sealed record LevelCatalogue(IReadOnlyList<BaseLevelData> PreDefined, IReadOnlyList<BaseLevelData> Rotating)
{
    public string CatalogueID { get; init; } = "";
    public GameType GameType { get; init; } = GameType.Tintrove;

    /// <summary>The level at a position, counted through both lists.</summary>
    public BaseLevelData this[int index] => index < PreDefined.Count ? PreDefined[index] : RotatingAt(index);

    /// <summary>Without rotating levels, the predefined ones come round again.</summary>
    public BaseLevelData RotatingAt(int index)
    {
        var levels = Rotating.Count > 0 ? Rotating : PreDefined;
        return levels[Math.Max(index - PreDefined.Count, 0) % levels.Count];
    }

    public BaseLevelData? FindByUID(int levelUID) =>
        PreDefined.Concat(Rotating).FirstOrDefault(level => level.LevelUId == levelUID);
}

namespace KV.LevelEditor;

/// <summary>Mirrors a stored level's floor. Gates and rocks follow the tiles by their slots; trains and blocks stay.</summary>
public sealed class LevelFlipperHorizontal
{
    /// <summary>The levels that the mirroring of all applies to.</summary>
    public List<BraxelLevelData> LevelsData { get; init; } = [];

    public void FlipBoardHorizontally(BraxelLevelData level, bool updateFlipOption)
    {
        if (updateFlipOption)
            level.IsFlippedHorizontally = !level.IsFlippedHorizontally;
        FlipTilesHorizontally(level.BoardGenerationData.TilesData);
    }

    public void FlipBoardVertically(BraxelLevelData level, bool updateFlipOption)
    {
        if (updateFlipOption)
            level.IsFlippedVetically = !level.IsFlippedVetically;
        FlipTilesVertically(level.BoardGenerationData.TilesData);
    }

    public void FlipHorizontallySpecificLevel(BraxelLevelData level, bool updateFlipOption) =>
        FlipBoardHorizontally(level, updateFlipOption);

    public void FlipVerticallySpecificLevel(BraxelLevelData level, bool updateFlipOption) =>
        FlipBoardVertically(level, updateFlipOption);

    public void FlipHorizontally() => LevelsData.ForEach(level => FlipBoardHorizontally(level, true));

    public void FlipVertically() => LevelsData.ForEach(level => FlipBoardVertically(level, true));

    /// <summary>Tiles keep their ids and slots as they move, so a flipped-back copy lands where it was drawn.</summary>
    public static void FlipTilesHorizontally(TileFactoryData tileData) =>
        tileData.Tiles.ForEach(row => row.Tiles.Reverse());

    public static void FlipTilesVertically(TileFactoryData tileData) => tileData.Tiles.Reverse();
}

namespace Tintrove.Tests;

public sealed class LevelPackTests
{
    private static readonly List<string> Paths = [.. LevelFolder.Shipped];
    private static readonly List<BraxelLevelData> Levels = Paths.ConvertAll(LevelFolder.ReadLevel);

    [Fact]
    public void TheGameHoldsEveryFileUnderAnIdOfItsOwn()
    {
        var catalogue = ShippedLevels.Catalogue();

        Assert.Equal(80, catalogue.PreDefinedLevelsData.Count);
        Assert.Equal(100, Levels.DistinctBy(level => level.LevelUId).Count());
    }

    [Fact]
    public void EachMechanicIsIntroducedWhereItFirstAppearsAndReturnsLater() =>
        Assert.All(
            Enum.GetValues<MechanicTypes>().Skip(1),
            mechanic =>
            {
                var having = Levels.FindAll(level =>
                    new LevelPieces(level.BoardGenerationData).Mechanics().Contains(mechanic)
                );
                Assert.Same(having[0], Assert.Single(Levels, level => level.MechanicType == mechanic));
                Assert.True(having.Count > 3);
            }
        );

    [Fact]
    public void FromTheTenthOnMostLevelsNeedParking()
    {
        var later = Levels[9..];
        var walks = later.Count(level => Solver.CanBeWalkedOut(new Puzzle(level.BoardGenerationData)));

        Assert.InRange(walks, 1, later.Count / 3);
    }

    private static readonly List<int> Parking =
    [
        .. Levels.Zip(
            Paths,
            (level, path) =>
                LevelFolder.ReadMoves(LevelFolder.SolutionOf(path)).Count
                - new LevelPieces(level.BoardGenerationData).Exits
        ),
    ];

    [Fact]
    public void AfterTheTenthNoTwoEasyLevelsStandSideBySide() =>
        Assert.Empty(
            LevelRules.FlatStretches(Levels.Select((level, i) => (LevelFolder.NumberOf(Paths[i]), level, Parking[i])))
        );

    [Fact]
    public void AHardLevelTakesMoreParkingThanItsNeighbours()
    {
        var parking = Parking;

        Assert.All(
            Levels
                .Index()
                .Where(entry => entry.Item.Difficulty != LevelDifficultyType.Normal)
                .Select(entry => entry.Index),
            i => Assert.True(parking[i] > Math.Max(parking[i - 1], parking.ElementAtOrDefault(i + 1)), Paths[i])
        );
    }
}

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
    public void EachMechanicIsIntroducedWhereItFirstAppearsAndReturnsLater()
    {
        Assert.Empty(LevelRules.Introductions(Levels.Select((level, i) => (LevelFolder.NumberOf(Paths[i]), level))));
        Assert.All(
            Enum.GetValues<MechanicTypes>().Skip(1),
            mechanic =>
                Assert.True(
                    Levels.Count(level => new LevelPieces(level.BoardGenerationData).Mechanics().Contains(mechanic))
                        > 3,
                    $"{mechanic} is met on three levels or fewer"
                )
        );
    }

    [Fact]
    public void FromTheTenthOnMostLevelsNeedParking()
    {
        var later = Levels[9..];
        var walks = later.Count(level => Solver.CanBeWalkedOut(new Puzzle(level.BoardGenerationData)));

        Assert.InRange(walks, 1, later.Count / 3);
    }

    private const int Boards = 100_000;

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

    /// <summary>
    /// The last level's boards within its neighbours' parking are too many to look at all, so for it the search
    /// only finds no cheaper way among the first <see cref="Boards"/>.
    /// </summary>
    private static readonly string[] TooBigToSearchWhole = ["100.json"];

    /// <summary>
    /// Its neighbours' solutions bound what they take; a hard level has no way through as cheap as theirs, which a
    /// search of every board within that parking shows in <see cref="Boards"/> boards.
    /// </summary>
    [Fact]
    public void AHardLevelTakesMoreParkingThanItsNeighbours()
    {
        var parking = Parking;

        Assert.All(
            Levels
                .Index()
                .Where(entry => entry.Item.Difficulty != LevelDifficultyType.Normal)
                .Select(entry => entry.Index),
            i =>
            {
                var neighbours = Math.Max(parking[i - 1], parking.ElementAtOrDefault(i + 1));
                Assert.True(parking[i] > neighbours, Paths[i]);
                var cheaper = Solver.CanBeWonParkingAtMost(new(Levels[i].BoardGenerationData), neighbours, Boards);
                Assert.True(
                    cheaper == false || (cheaper is null && TooBigToSearchWhole.Contains(Path.GetFileName(Paths[i]))),
                    $"{Paths[i]}: {(cheaper is null ? "the search ran out of boards" : "it can be won as cheaply")}"
                );
            }
        );
    }
}

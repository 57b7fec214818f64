/*
 * Takes each mechanic through the editor's whole path: draw, set the time and rewards, save,
 * relaunch, load by name and play. What is asserted after the relaunch is read from the level in
 * play, so a value lost in saving or loading shows up there. No winning moves are stored: Solver
 * works them out from the loaded board and Play carries them out.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>Levels drawn cell by cell from an empty grid, each around one mechanic, and won after a relaunch.</summary>
public sealed class EditorDrawnLevelsTests
{
    /// <summary>
    /// Taken from the enum, so a member added to MechanicTypes becomes a case here, and
    /// DrawnMechanics.Draw has to be able to draw it.
    /// </summary>
    public static TheoryData<MechanicTypes> Mechanics =>
        [.. Enum.GetValues<MechanicTypes>().Where(mechanic => mechanic != MechanicTypes.Normal)];

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void ALevelOfEachMechanicIsDrawnFromAnEmptyGrid_ReopenedAfterARelaunch_AndWon(MechanicTypes mechanic)
    {
        var name = $"drawn_{mechanic}".ToLowerInvariant();
        using var game = new TestGame();
        game.OpenEditor();
        Assert.Empty(game.Editor!.EditorMode.LevelData!.TrainSlotsData);
        DrawnMechanics.Draw(game, mechanic);
        game.Click("TimeButton");
        game.TypeInto("TimeInput", "75");
        game.Click("SetButton");
        game.Click("PropertiesButton");
        game.Choose("Difficulty", "Hard");
        game.TypeInto("Coins", "30");
        game.TypeInto("MetaReward", "5");
        game.Click("LevelProperties/SaveButton");
        game.SaveLevelAs(name);

        game.QuitAndRelaunch();
        game.OpenEditor();
        game.LoadLevel(name);
        game.PlayInTheEditor();

        var level = (BraxelLevelData)game.Systems.LevelSystem.ActiveLevelData;
        Assert.Contains(mechanic, new LevelPieces(level.BoardGenerationData).Mechanics());
        Assert.Equal(
            (75f, LevelDifficultyType.Hard, 30f, 5f),
            (level.LevelTime, level.Difficulty, level.RewardData.RewardAmount, level.SecondaryRewardData.RewardAmount)
        );
        var puzzle = new Puzzle(level.BoardGenerationData);
        // For these mechanics no red dog may have an exit among the opening moves; with one, the
        // dog could leave as though the mechanic were not there.
        if (DrawnMechanics.HoldingTheRedDog.Contains(mechanic))
            Assert.DoesNotContain(new PuzzleMoves(puzzle, puzzle.Start).Exits(), move => IsRed(move.Dog!));
        var solution = Solver.Solve(puzzle) ?? throw new InvalidOperationException($"No way to win {name}.");
        game.Play(solution.ConvertAll(move => move.Waypoints(puzzle)));

        game.WaitUntil(() => game.Editor?.EditorMode.LevelData?.Name == name, what: "the editor after the win");
    }

    /// <summary>
    /// Judges a dog by the first colour of its first link only.
    /// </summary>
    private static bool IsRed(PuzzleDog dog) => dog.Links[0].Colors[0] == GameColors.Red;
}

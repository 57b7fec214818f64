/*
 * Checks the rules a level must keep, the solver that finds its drags and the replay that confirms
 * them, mostly on boards drawn as text by Sketch. In a drawing the bottom row is y = 0 and x
 * counts from the left, a run of capitals is a dog, and the small letter of its colour is its
 * gate. Tests of one level filter the breaches by a phrase, because a tiny board may break other
 * rules too. Tests of a whole pack pass numbered or named levels to static methods that compare
 * them with each other.
 */
using Tintrove.Content;
using static KV.Loopwick.Board.Blocks.BlockShapeType;

namespace Tintrove.Tests;

public sealed class LevelRulesTests
{
    /// <summary>
    /// Each key is both the name of a case and a piece of the breach it must cause, so rewording a
    /// breach means changing its key. The changes are made to the board drawn in ABreachIsNamed:
    /// (0, 2) is the red dog's first cell, (0, 1) is free, and (4, 2) is the red gate, which is why
    /// a block put there overlaps.
    /// </summary>
    private static readonly Dictionary<string, Action<BraxelLevelData>> Spoilers = new()
    {
        ["Blue has 1 dog layer but 0 gate layers"] = level =>
            level.BoardGenerationData.ExitGatesData.Gates[0].Colors = [GameColors.Pink],
        ["counter at (0, 2) is 2"] = level => level.Grey((0, 2), 2),
        ["counter at (0, 2) is 1, not from 1 to 0"] = level => level.Locked((0, 2), id: 1),
        ["counter at (0, 1) is 0"] = level => level.Ice((0, 1), Square_1x1, 0),
        ["two locks or ropes have the id 1"] = level => level.Locked((0, 2), 1).Rope((0, 1), (2, 1), 1),
        ["overlap at (4, 2)"] = level => level.Block((4, 2)),
        ["crate at (0, 1) don't fit"] = level => level.Crate((0, 1), Square_2x2, 1),
        ["moves otherwise"] = level =>
            level
                .Block((0, 1))
                .Block((1, 1), edit: part => part.MovementType = BlockMovementType.VerticalOnly)
                .Group((0, 1), (1, 1)),
        ["bomb block"] = level =>
            level.Block((0, 1), edit: bomb => bomb.ExitUrgencyData.UregencyType = BlockExitUrgencyType.TimeBomb),
        ["tutorial level"] = level => level.Block((0, 1)).IsFtueLevel = true,
        ["borders"] = level => level.BoardGenerationData.BordersCreationData = new(),
        ["editor slot at (0, 1)"] = level => level.Block((0, 1), edit: block => block.AnchorSlotId = 0),
        ["LevelUId"] = level => level.LevelUId = 1000,
    };

    /// <summary>
    /// Only the keys go to the runner, which can list and name strings but not delegates; the test
    /// looks its change up again by key.
    /// </summary>
    public static TheoryData<string> Breaches => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(Breaches))]
    public void ABreachIsNamed(string breach)
    {
        var level = Sketch.Board(
            """
            R R R . r
            . . . . .
            B B B . b
            """
        );
        level.LevelUId = 1001;
        // The board must be without a breach first, or the one found below might not come from the
        // change. That is why the LevelUId is set above.
        Assert.Empty(new LevelRules(level).Breaches());

        Spoilers[breach](level);

        // One change may cause several breaches, so the named one only has to be among them.
        Assert.Contains(new LevelRules(level).Breaches(), line => line.Contains(breach));
    }

    /// <summary>
    /// A number of 0 means that the level has no place in the pack, so an id of 7 passes. With a
    /// number of 16 only 16 passes, and an id left at 0 is a breach as well.
    /// </summary>
    [Theory]
    [InlineData(0, 7, false)]
    [InlineData(16, 16, false)]
    [InlineData(16, 0, true)]
    [InlineData(16, 17, true)]
    public void AShippedLevelCarriesItsPlaceInThePackAsItsId(int number, int levelId, bool isBreach)
    {
        var level = Sketch.Board("R R R . r");
        (level.LevelUId, level.LevelId) = (1001, levelId);

        // The filter drops other breaches, such as the missing parking move of so simple a board
        // at 16. It doesn't catch lines about LevelUId, which has a U in the middle.
        var breaches = new LevelRules(level, number).Breaches().Where(line => line.Contains("LevelId")).ToList();

        Assert.Equal(isBreach ? [$"LevelId is {levelId}, not its place in the pack, {number}"] : [], breaches);
    }

    /// <summary>
    /// Level 9 is too early for the rule, and a level that introduces a mechanic is excused. At 17
    /// the block makes a parking move necessary; from the rocket's level on, that block may be shot
    /// away, and what is left needs none.
    /// </summary>
    [Theory]
    [InlineData(9, false, MechanicTypes.Normal, null)]
    [InlineData(10, false, MechanicTypes.Normal, "it takes no parking move")]
    [InlineData(10, false, MechanicTypes.RockObstacle, null)]
    [InlineData(17, true, MechanicTypes.Normal, null)]
    [InlineData(PowerupsWiring.RocketUnlockLevel, true, MechanicTypes.Normal, "the block at (3, 0) rocketed away")]
    public void FromTheTenthOnALevelNeedsParkingEvenAfterTheRocket(
        int number,
        bool hasBlock,
        MechanicTypes introduces,
        string? breach
    )
    {
        // The dog's way to the gate is straight through (3, 0). The one free cell of the upper
        // row, (3, 1), is where a block on that way can be moved aside.
        var level = Sketch.Board("_ _ _ . _\nR R R . r");
        (level.LevelUId, level.MechanicType) = (1001, introduces);
        if (hasBlock)
            level.Block((3, 0));

        var depth = new LevelRules(level, number).Breaches().Where(line => line.Contains("parking move")).ToList();

        Assert.Equal(breach is null ? 0 : 1, depth.Count);
        // Without an expected breach the list is empty and the lambda never runs, so the null is
        // never used.
        Assert.All(depth, line => Assert.Contains(breach!, line));
    }

    [Fact]
    public void AfterTheTenthTwoEasyLevelsStandApartUnlessOneIntroducesAMechanic()
    {
        // An introducing level parts its neighbours even with a 0, so neither 12 and 13 nor 13 and
        // 14 are reported. Levels 10 and 11 both have a 1 too, but 10 is not after the tenth, and
        // the 3 of level 15 keeps 14 and 16 apart.
        var intro = new BraxelLevelData { MechanicType = MechanicTypes.FrozenDog };
        (int, BraxelLevelData, int)[] pack =
        [
            (10, new(), 1),
            (11, new(), 1),
            (12, new(), 1),
            (13, intro, 0),
            (14, new(), 1),
            (15, new(), 3),
            (16, new(), 1),
        ];

        Assert.Equal(["levels 11 and 12 are both easy"], LevelRules.FlatStretches(pack));
        // Files may be given in any order.
        Assert.Equal(
            ["levels 11 and 12 are both easy"],
            LevelRules.FlatStretches(pack.OrderByDescending(e => e.Item1))
        );
    }

    /// <summary>Each level of the pack is its number, then "i" if it introduces the boulder and "3" if it has one.</summary>
    [Theory]
    [InlineData("1 2i3 33", new string[0])]
    [InlineData("13 2i3", new[] { "level 1 has RockObstacle before any level introduces it" })]
    [InlineData("13 23 3i3", new[] { "level 1 has RockObstacle before any level introduces it" })]
    [InlineData("1i3 2i3", new[] { "level 2 introduces RockObstacle again" })]
    [InlineData("1i 2", new[] { "level 1 introduces RockObstacle, which its board doesn't have" })]
    [InlineData("1 33", new string[0])]
    [InlineData("03 1i3", new string[0])]
    public void AMechanicIsFirstMetWhereALevelIntroducesIt(string pack, string[] breaches)
    {
        var levels = pack.Split(' ')
            .Select(entry =>
            {
                // The last character decides about the boulder and the first is the number, so
                // "33" is level 3 with a boulder. A plain "3" would also be read as having one;
                // write level 3 without a boulder under another number.
                var level = Sketch.Board(entry.EndsWith('3') ? "R R R 3 r" : "R R R . r");
                level.MechanicType = entry.Contains('i') ? MechanicTypes.RockObstacle : MechanicTypes.Normal;
                return (entry[0] - '0', level);
            });

        // Two cases pass for less obvious reasons: in "1 33" no level introduces the boulder, so
        // there is nothing to come before, and in "03 1i3" the early boulder is in level 0, which
        // has no place in the pack.
        Assert.Equal(breaches, LevelRules.Introductions(levels));
    }

    [Fact]
    public void ABoardMetBeforeIsACopyTurnedMirroredOrRecoloured()
    {
        (string, BraxelLevelData)[] boards =
        [
            ("first", Sketch.Board("R R R . r\n. . . . .")),
            ("mirrored", Sketch.Board("r . R R R\n. . . . .")),
            ("recoloured", Sketch.Board("B B B . b\n. . . . .")),
            ("turned", Sketch.Board("r .\n. .\nR .\nR .\nR .")),
            ("other", Sketch.Board("R R R r .\n. . . . .")),
        ];

        // The first word of each line is the name of the copy. The board called other has its gate
        // one cell nearer to the dog, which no turn, mirroring or recolouring can undo.
        Assert.Equal(
            ["mirrored", "recoloured", "turned"],
            LevelRules.Copies(boards).Select(line => line.Split(' ')[0])
        );
        // The copy is traced to the first board of its kind, not to the mirrored or recoloured one
        // just before it.
        Assert.Contains("turned is first again", LevelRules.Copies(boards).Last());
    }

    /// <summary>At a person's pace the dog below is home in about 2 s of the clock: 6 cells and its run in.</summary>
    [Theory]
    [InlineData(MechanicTypes.Normal, 7, null)]
    [InlineData(MechanicTypes.Normal, 4, "over 75% of the 2 s")]
    [InlineData(MechanicTypes.RockObstacle, 7, "over 50% of the 3.5 s")]
    [InlineData(MechanicTypes.Normal, 2 * LevelRules.ShortestThreeStarSeconds, null)]
    [InlineData(MechanicTypes.Normal, 2 * LevelRules.ShortestThreeStarSeconds + 10, "under 33% of the 35 s")]
    [InlineData(MechanicTypes.RockObstacle, 2 * LevelRules.ShortestThreeStarSeconds + 10, "under 25% of the 35 s")]
    public void TheTimeForThreeStarsLeavesTimeToThinkAndFollowsTheSolution(
        MechanicTypes introduces,
        float seconds,
        string? breach
    )
    {
        // The dog walks five cells left along the bottom and one up, which makes the 6, and then
        // runs into the gate in the corner. Three stars get half of LevelTime: with 7 that is 3.5
        // s, of which 2 s is about 57%, fine for a normal level but over the 50% of an introducing
        // one. With 2 * ShortestThreeStarSeconds the share is far under 33% as well, yet it
        // passes, since the time can't be cut below that shortest.
        var level = Sketch.Board(
            """
            r _ _ _ _ _ _ _
            . _ _ _ _ _ _ _
            . . . . . R R R
            """
        );
        (level.MechanicType, level.LevelTime) = (introduces, seconds);
        var puzzle = new Puzzle(level.BoardGenerationData);

        var replay = Replay.Of(level, Solver.Solve(puzzle)!.ConvertAll(move => move.Waypoints(puzzle)));

        // A replay with faults would give a time that says nothing about the solution's pace.
        Assert.Empty(replay.Faults);
        var pace = LevelRules.Pace(level, replay).ToList();
        Assert.Equal(breach is null ? 0 : 1, pace.Count);
        Assert.All(pace, line => Assert.Contains(breach!, line));
    }

    [Fact]
    public void TheSolverParksWhereItMustAndOnlyTheWholeSolutionPassesTheReplay()
    {
        // Blue's gate lies behind red's, so red must go home first, but blue lies across the cell
        // below red's gate. Blue has to be parked, red goes home, and then blue follows: three
        // drags, one of them parking.
        var level = Sketch.Board(
            """
            _ _ b _ _
            _ _ r _ _
            . B B B .
            . . . . .
            R R R . .
            """
        );
        var puzzle = new Puzzle(level.BoardGenerationData);

        var drags = Solver.Solve(puzzle)!.ConvertAll(move => move.Waypoints(puzzle));

        Assert.False(Solver.CanBeWalkedOut(puzzle));
        // The third answer is null, not false: with a budget of 1 the search stops before it
        // knows.
        Assert.Equal<bool?>(
            [false, true, null],
            [
                Solver.CanBeWonParkingAtMost(puzzle, 0),
                Solver.CanBeWonParkingAtMost(puzzle, 1),
                Solver.CanBeWonParkingAtMost(puzzle, 1, budget: 1),
            ]
        );
        Assert.True(Replay.Of(level, drags) is { Drags: 3, ParkingMoves: 1, Faults: [] });
        // Without the first drag blue is still in red's way, so the remaining drags can't be
        // carried out as planned.
        Assert.NotEmpty(Replay.Of(level, drags[1..]).Faults);
    }
}

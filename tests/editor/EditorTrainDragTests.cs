/*
 * Drags dogs over the editor grid with a simulated pointer and checks the cells they take, the
 * model that follows and the overlay. Most tests start from BoxWithADog, which leaves the editor
 * in trains mode with one red dog, and then press, hold and release on grid cells. Cell lists run
 * from head to tail. The train's slot positions are the main result, compared where it matters
 * with the model's own cells, and PiecesChanged tells a test of each step while the drag goes on.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>Dogs on the editor grid dragged by the pointer, through their own finger drag and path finder.</summary>
public sealed class EditorTrainDragTests
{
    private static int Slot(int x, int y) => Constants.GetSlotIdFromXY(x, y);

    /// <summary>Columns 5-10 by rows 7-12, with a red 3-dog on (6, 7)-(6, 9), head at (6, 7).</summary>
    private static TrainSlotData BoxWithADog(TestGame game)
    {
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        // The gate takes the far corner of the box, clear of the cells the dogs are dragged
        // through.
        game.TapCell(Slot(10, 12));
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Red");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(6, 7));
        var train = Assert.Single(game.Editor!.EditorMode.LevelData!.TrainSlotsData);
        // The dropped cell becomes the head and the body runs on towards higher rows, an order the
        // drags below depend on.
        Assert.Equal([(6, 7), (6, 8), (6, 9)], train.SlotPositions);
        return train;
    }

    [Fact]
    public void ADogDraggedByItsHeadRoundABendFollowsTheFinger_ItsCellsAndOverlayKeepingUpAtEveryStep()
    {
        using var game = new TestGame();
        var train = BoxWithADog(game);
        var editor = game.Editor!.EditorMode;
        List<List<Cell>> seen = [];
        // Each record is a copy, so later moves of the train cannot change the steps already
        // recorded.
        editor.PiecesChanged += () => seen.Add([.. train.SlotPositions]);

        game.PressDog((6, 7), (7, 7));
        // At each step the finger's cell joins at the front and the last cell drops off: from (6,
        // 7), (6, 8), (6, 9), a move to (7, 7) gives up (6, 9).
        foreach (
            var (finger, cells) in new (Cell, Cell[])[]
            {
                ((7, 7), [(7, 7), (6, 7), (6, 8)]),
                ((8, 7), [(8, 7), (7, 7), (6, 7)]),
                ((8, 8), [(8, 8), (8, 7), (7, 7)]),
                ((8, 9), [(8, 9), (8, 8), (8, 7)]),
            }
        )
        {
            game.HoldDogAt((finger.X, finger.Y));
            Assert.Equal(cells, train.SlotPositions);
            Assert.Equal(cells, train.Data.TrainCreationData.StartingCells);
            Assert.Equal(cells, train.Model!.GetGridCellsRef());
            // Only the expected side is sorted, so the check also needs the grid's cells to come
            // in ascending index order.
            Assert.Equal(
                cells.Select(cell => Slot(cell.X, cell.Y)).Order(),
                editor.Cells.Values.Where(cell => cell.IsHighlighted).Select(cell => cell.Index)
            );
        }
        game.PointerUp();

        // One cell a step: every record it went through is the last one moved on by one cell.
        Assert.Equal(4, seen.Count);
        // For example (7, 7), (6, 7), (6, 8) without its last cell equals (8, 7), (7, 7), (6, 7)
        // without its first. A jump of two cells would break the match.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.Equal(pair.First[..^1], pair.Second[1..]));
    }

    [Fact]
    public void ADogDraggedByItsTailBacksUp_AndKeepsWhereItWasLetGo()
    {
        using var game = new TestGame();
        var train = BoxWithADog(game);

        // Pulled by the tail, the list still starts at the head: two steps bring the head from (6,
        // 7) to (6, 9) and the tail to (7, 10).
        game.DragDog((6, 9), (6, 10), (7, 10));
        Assert.Equal([(6, 9), (6, 10), (7, 10)], train.SlotPositions);

        // Time passes after the release, so a dog that slid back to its old cells would be caught
        // here.
        game.Run(2);
        Assert.Equal([(6, 9), (6, 10), (7, 10)], train.SlotPositions);
        Assert.Equal(train.SlotPositions, train.Model!.GetGridCellsRef());
        // The first spline point is the head, and a cell is 20 units wide in the model's world, so
        // (6, 9) lies at X 120 and Z 180.
        var head = train.Model.SplineComputer[0];
        Assert.Equal(new Vector2(6 * 20, 9 * 20), new Vector2(head.X, head.Z));
    }

    [Fact]
    public void ADogGivenExitsAfterItsKindIsHeldByItsIce_AsItWillBeInPlay()
    {
        using var game = new TestGame();
        var train = BoxWithADog(game);
        game.TapCell(Slot(6, 8));
        // The kind is chosen before its count is typed, so the model has to take up the count as a
        // later change.
        game.Choose("MechanicType", "Frozen");
        game.TypeInto("TrainExitCount", "2");

        game.DragDog((6, 7), (7, 7), (8, 7));
        Assert.Equal([(6, 7), (6, 8), (6, 9)], train.SlotPositions);
        Assert.Equal(DogMood.Frozen, train.Model!.Node.GetAllBelow<IDogModel>().First().Mood);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("rock")]
    [InlineData("dog")]
    public void ADogNeverEntersAWallARockOrAnotherDog(string blocker)
    {
        using var game = new TestGame();
        var train = BoxWithADog(game);
        var editor = game.Editor!.EditorMode;
        // Each case blocks (7, 7), the cell beside the dog's head, and ends in trains mode so that
        // the next press takes hold of the dog.
        switch (blocker)
        {
            case "wall":
                game.Click("GridMode");
                game.Click("RemoveButton");
                game.TapCell(Slot(7, 7));
                game.Click("NoneButton");
                game.Click("TrainsMode");
                break;
            case "rock":
                game.Click("GridMode");
                game.TapCell(Slot(7, 7));
                game.Choose("StateDropdown", "Obstacle");
                game.Choose("ObstacleTypeDropdown", "SimpleRock");
                game.Click("TrainsMode");
                break;
            case "dog":
                game.Click("BlueSwatch");
                game.DragTo(game.PointOf("Dog3"), Slot(7, 7));
                Assert.Equal([(7, 7), (7, 8), (7, 9)], editor.LevelData!.TrainSlotsData[1].SlotPositions);
                break;
        }
        List<List<Cell>> seen = [];
        editor.PiecesChanged += () => seen.Add([.. train.SlotPositions]);

        game.PressDog((6, 7), (7, 7));
        game.HoldDogAt((7, 7));
        Assert.Equal([(6, 7), (6, 8), (6, 9)], train.SlotPositions);
        // The finger now goes past the blocked cell. Where the dog ends is left open, as it may
        // find a way round; only entering (7, 7) is ruled out.
        game.HoldDogAt((8, 7));
        game.PointerUp();

        Assert.DoesNotContain(seen, cells => cells.Contains((7, 7)));
        Assert.Equal(train.SlotPositions, train.Model!.GetGridCellsRef());
        // A dog does not change the state of the cells it lies on, so they must still read Vacant.
        Assert.All(
            train.SlotPositions,
            cell => Assert.Equal(EditorCellState.Vacant, editor.GetCellState(cell.X, cell.Y))
        );
    }

    [Fact]
    public void ALevelDrawnWithADraggedDogPlaysWithTheDogWhereItWasLeft()
    {
        using var game = new TestGame();
        BoxWithADog(game);
        game.DragDog((6, 7), (7, 7), (8, 7), (8, 8));

        game.PlayInTheEditor();
        var trains = ((BraxelLevelData)game.Systems.LevelSystem.ActiveLevelData).BoardGenerationData.TrainsCreationData;
        var played = Assert.Single(trains.Trains);
        // Play counts cells from the box's lowest corner, so (5, 7) is taken off each: (8, 8)
        // becomes (3, 1) and (7, 7) becomes (2, 0).
        Assert.Equal([(3, 1), (3, 0), (2, 0)], played.StartingCells);
        Assert.Equal(new Cell(3, 1), played.Position);

        // The gate at (10, 12) is (5, 5) in play, so the drag ends on the cell next to it.
        game.Drag((3, 1), (3, 2), (3, 3), (3, 4), (3, 5), (4, 5));
        game.WaitForTheEditorAgain();
        game.Step(5);
        var train = Assert.Single(game.Editor!.EditorMode.LevelData!.TrainSlotsData);
        // The dog moved during play, yet the editor must still have it where it was drawn.
        Assert.Equal([(8, 8), (8, 7), (7, 7)], train.SlotPositions);
    }

    [Fact]
    public void TheLongestDogOnThePaletteIsReachedByScrollingItsList_AndLaysAllItsCellsDown()
    {
        using var game = new TestGame();
        game.OpenEditor();
        // One row of 13 cells, one more than the dog needs.
        game.DrawBox((2, 14), (5, 5));
        game.Click("TrainsMode");
        Assert.False(game.CanClick("Dog12"));

        // The pointer has to be over the list before the wheel turns, and the dog's point is read
        // only after the run, once scrolling has moved it.
        Input.MovePointer(((UiNode)game.Find("TrainList")).ScreenCenter());
        Input.TurnWheel(-3);
        game.Run(1);
        game.DragTo(game.PointOf("Dog12"), Slot(2, 5));

        var train = Assert.Single(game.Editor!.EditorMode.LevelData!.TrainSlotsData);
        Assert.Equal(12, train.SlotPositions.Count);
    }

    [Fact]
    public void ADogHeldOverTheGridFromThePaletteLightsTheCellsItWouldTake_WhichGoDarkOnceItLeavesTheGrid()
    {
        using var game = new TestGame();
        BoxWithADog(game);
        var cells = game.Editor!.EditorMode.Cells;
        var lit = () => cells.Values.Where(cell => cell.IsSelected).Select(cell => cell.Index).Order().ToList();
        // Some cells may be lit already, so the checks compare against this list instead of an
        // empty one.
        var before = lit();

        var palette = game.PointOf("Dog3");
        game.PointerDown(palette);
        // Eight even moves carry the pointer across, as a hand would, instead of one jump.
        for (var i = 1; i <= 8; i++)
            game.PointerMove(Vector2.Lerp(palette, game.CellPoint(Slot(8, 10)), i / 8f));
        Assert.Equal([.. before.Union([Slot(8, 10), Slot(8, 11), Slot(8, 12)]).Order()], lit());

        // Letting go back over the palette must lay no second dog, which the final count confirms.
        game.PointerMove(palette);
        game.PointerUp();
        game.Step();
        Assert.Equal(before, lit());
        Assert.Single(game.Editor!.EditorMode.LevelData!.TrainSlotsData);
    }

    [Fact]
    public void EachStepOfADogDraggedOnTheGridDrawsItsPiecesWithoutRecountingTheGrid_WhoseCountsStay()
    {
        using var game = new TestGame();
        BoxWithADog(game);
        var refs = game.Editor!.Refs;
        var counts = () => (refs.SlotsText.Text, refs.NeighborsText.Text);
        var before = counts();
        var steps = 0;
        game.Editor!.EditorMode.PiecesChanged += () => steps++;

        // This counter only grows, whatever the collector frees, so the difference is everything
        // this thread allocated during the drag.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.DragDog((6, 7), (7, 7), (8, 7), (8, 8));
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Counted again for each of the 400 cells drawn again, the grid took some 2 MB a step.
        Assert.True(steps >= 3, $"{steps} steps");
        Assert.True(bytes / steps < 500_000, $"{bytes / steps} bytes a step");
        // A box of 6 by 6 cells has 30 neighbouring pairs across and 30 along the rows' direction;
        // counted from both sides they make 120.
        Assert.Equal(("Slots: 0", "Neighbors: 120"), before);
        Assert.Equal(before, counts());
    }
}

/*
 * Tests the editor's model without its screens: cells and slots are set in an EditorMode, built
 * into a level, and sometimes loaded back. The helpers New, Drawn, Placed and AddTrain prepare the
 * editor. GenerateGridData must run after the last cell change and before a build, because it
 * turns the cells into the grid data that the build reads. Cells are numbered along rows of
 * twenty, so the slot of (x, y) is y * 20 + x, while a built level counts its cells from the
 * corner of the drawn box.
 */
using KV.LevelEditor.Blocks;
using Tintrove.Tools;
using TrainData = KV.LevelEditor.Trains.TrainData;

namespace Tintrove.Tests;

public sealed class EditorModelTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each gets its own
    /// runtime, started before the test body and disposed after it.
    /// </summary>
    private readonly TestRuntime _app = new();

    /// <summary>
    /// File names stand for the paths in the case list, and the test finds the path again with
    /// Single, which needs each name to occur once.
    /// </summary>
    public static TheoryData<string> Shipped => [.. LevelFolder.Shipped.Select(path => Path.GetFileName(path))];

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(Shipped))]
    public void AShippedLevelComesBackFromTheEditorAsItWas(string name)
    {
        var level = LevelFolder.ReadLevel(LevelFolder.Shipped.Single(path => Path.GetFileName(path) == name));

        Assert.Empty(EditorRoundTrip.Differences(level, EditorRoundTrip.Rebuild(level)));
    }

    [Fact]
    public void ABoxDrawnAnywherePlaysFromItsFirstCell_AndLoadsBackOnTheSameCells()
    {
        var editor = Drawn(columns: (5, 10), rows: (7, 12));
        // Slot 250 is 12 * 20 + 10, so the gate sits at (10, 12), the last corner of the box. Less
        // the first corner (5, 7) that makes tile (5, 5) in the built level.
        var gate = editor.Cells[250];
        gate.UpdateExitGateColors([GameColors.Red]);
        gate.UpdateState(EditorCellState.GateHole);
        // Taking (5, 7) from each cell gives the (1, 0), (1, 1) and (1, 2) expected of the built
        // train.
        AddTrain(editor, (6, 7), (6, 8), (6, 9));
        editor.GenerateGridData();

        var level = BraxelLevelDataBuilder.Build(editor.LevelData!, assignableHeights: [1]);

        var board = level.BoardGenerationData;
        Assert.Equal((6, 6), (board.TilesData.ColumnCount, board.TilesData.RowCount));
        Assert.Equal(new Cell(5, 5), Assert.Single(board.ExitGatesData.Gates).TilePosition);
        Assert.Equal([(1, 0), (1, 1), (1, 2)], Assert.Single(board.TrainsCreationData.Trains).StartingCells);
        var loaded = BraxelEditorLevelDataBuilder.Build(level, null)!;
        Assert.Equal(
            [(6, 7), (6, 8), (6, 9)],
            Assert.Single(loaded.TrainSlotsData).Data.TrainCreationData.StartingCells
        );
        // The first slot is back at the drawn corner, as 7 * 20 + 5 is 145. Without that the train
        // would also return to other cells.
        Assert.Equal(145, loaded.GridData.SlotsData[0].EditorSlotID);
    }

    [Fact]
    public void TheBoxSpansTheLiveCells_AndItsHolesAreDisabled()
    {
        var editor = New();
        // Slots 43 and 85 are (3, 2) and (5, 4), opposite corners of a box three by three. The
        // seven cells between them were never opened and must come out as disabled slots, while Id
        // counts all nine from zero.
        editor.Cells[43].UpdateState(EditorCellState.Vacant);
        editor.Cells[85].UpdateState(EditorCellState.Vacant);

        editor.GenerateGridData();

        var grid = editor.LevelData!.GridData;
        Assert.Equal((3f, 3f), (grid.Rows, grid.Columns));
        Assert.Equal([43, 44, 45, 63, 64, 65, 83, 84, 85], grid.SlotsData.Select(slot => slot.EditorSlotID));
        Assert.Equal(Enumerable.Range(0, 9), grid.SlotsData.Select(slot => slot.Id));
        Assert.Equal(7, grid.SlotsData.Count(slot => slot.Type == SlotType.Disabled));
    }

    [Theory]
    [InlineData("nothing", "Draw at least one cell")]
    [InlineData("kindless rock", "obstacle of kind None")]
    [InlineData("train off the board", "outside the board")]
    [InlineData("ring", "ring of trains")]
    [InlineData("ring of two", "ring of trains")]
    [InlineData("train on a wall", "is a wall")]
    [InlineData("block on a wall", "is a wall")]
    [InlineData("three ends on one cell", "three ends on one cell")]
    public void ALevelThatWouldNotPlayIsRefusedWithAReason(string fault, string reason)
    {
        // Every fault but the empty board starts from sixteen good cells, (1, 1) to (4, 4), so
        // that the one thing added below is what gets refused.
        var editor = fault == "nothing" ? New() : Drawn(columns: (1, 4), rows: (1, 4));
        if (fault == "kindless rock")
            editor.Cells[22].UpdateState(EditorCellState.Obstacle);
        // The box ends at column 4, so the train's second and third cells lie outside it.
        if (fault == "train off the board")
            AddTrain(editor, (4, 1), (5, 1), (6, 1));
        // Each train starts on the cell where the one before it ends, and the third ends at (1,
        // 1), where the first began.
        if (fault == "ring")
        {
            AddTrain(editor, (1, 1), (2, 1), (3, 1));
            AddTrain(editor, (3, 1), (3, 2), (3, 3));
            AddTrain(editor, (3, 3), (2, 3), (1, 3), (1, 2), (1, 1));
        }
        // AddTrain only writes to the level's data, so the cell under the train's middle can still
        // be made a wall afterwards.
        if (fault == "train on a wall")
        {
            AddTrain(editor, (1, 1), (1, 2), (1, 3));
            editor.Cells[Constants.GetSlotIdFromXY(1, 2)].UpdateState(EditorCellState.Blocker);
        }
        // The block's anchor is its lowest corner, so from (3, 2) it covers up to (4, 3), and the
        // wall lies under its far corner rather than its anchor.
        if (fault == "block on a wall")
        {
            AddTrain(editor, (1, 1), (1, 2), (1, 3));
            Placed(editor, BlockShapeType.Square_2x2, Constants.GetSlotIdFromXY(3, 2));
            editor.Cells[Constants.GetSlotIdFromXY(4, 3)].UpdateState(EditorCellState.Blocker);
        }
        // Two trains are enough for a ring when they share both ends, here (1, 1) and (3, 1).
        if (fault == "ring of two")
        {
            AddTrain(editor, (1, 1), (2, 1), (3, 1));
            AddTrain(editor, (3, 1), (3, 2), (2, 2), (1, 2), (1, 1));
        }
        // Two trains may meet end to end, but here (2, 2) is the first cell of three.
        if (fault == "three ends on one cell")
        {
            AddTrain(editor, (2, 2), (2, 1));
            AddTrain(editor, (2, 2), (3, 2));
            AddTrain(editor, (2, 2), (2, 3));
        }
        editor.GenerateGridData();

        var refusal = Assert.Throws<LevelBuildException>(() =>
            BraxelLevelDataBuilder.Build(editor.LevelData!, assignableHeights: [1])
        );
        Assert.Contains(reason, refusal.Message);
    }

    [Fact]
    public void ABlockKeepsTheGateUnderIt_AndItsCellsWhileAnotherCellIsOpened()
    {
        // The iced block stands on a gate from the start, so the cell has two things to remember.
        // Moving the block away must bring the gate back.
        var level = Sketch
            .Board(
                """
                B B B b
                . . . .
                R R R r
                """
            )
            .Ice((3, 0), BlockShapeType.Square_1x1, exits: 1);
        var editor = New();
        editor.LoadLevel(BraxelEditorLevelDataBuilder.Build(level, null)!);
        var gateCell = editor.Cells[EditorSlots.SlotOf((3, 0), 21)];
        var open = editor.Cells[EditorSlots.SlotOf((1, 1), 21)];
        var block = Assert.Single(editor.LevelData!.BlockSlotsData!);
        editor.PlaceBlock(EditorSlots.SlotOf((1, 1), 21), block);

        // Selecting the two cells after the move must neither free the block's new cell nor turn
        // the gate into plain floor.
        editor.CellSelected(open);
        editor.CellSelected(gateCell);

        Assert.Equal(EditorCellState.GateHole, gateCell.CellState);
        Assert.Equal(EditorCellState.Occupied, open.CellState);
        editor.GenerateGridData();
        var built = BraxelLevelDataBuilder.Build(editor.LevelData!, assignableHeights: [1]).BoardGenerationData;
        Assert.Contains(built.ExitGatesData.Gates, gate => gate.TilePosition == new Cell(3, 0));
        Assert.Equal(new Cell(1, 1), Assert.Single(built.BlocksCreationData.Blocks).TilePosition);
    }

    [Fact]
    public void ABlockGoesOnFreeCellsOrOnAConnectedBlocksOwnCells_NeverPastTheEdgeOrOnAPart()
    {
        var editor = Drawn(columns: (0, 19), rows: (0, 6));
        var holder = Placed(editor, BlockShapeType.Square_2x2, Constants.GetSlotIdFromXY(2, 2));
        var plain = Placed(editor, BlockShapeType.Square_2x2, Constants.GetSlotIdFromXY(8, 2));
        holder.Data.EstablishConnections(true);
        var part = Placed(editor, BlockShapeType.Square_1x1, Constants.GetSlotIdFromXY(5, 2));
        // Placed lists the part as a block of its own. It is taken off that list and hung on the
        // holder instead, so that it is reachable only through the connection; its anchor at (5,
        // 2) lies three columns right of the holder's.
        editor.LevelData!.BlockSlotsData!.Remove(part);
        holder.Data.ConnectionData.ConnectedBlocks = [new() { AnchorSlotId = part.AnchorSlotId }];
        holder.Data.ChildShapes.Add(part.Data.Shape);
        var single = New1x1();

        // A block of two columns anchored in column 19 would need column 20, which the grid does
        // not have.
        Assert.False(editor.CanPlaceBlock(Constants.GetSlotIdFromXY(19, 0), New(BlockShapeType.Square_2x2)));
        // (3, 3) is the far corner of the holder, whose own cells take another block because it is
        // connected. The part at (5, 2) and the unconnected block at (8, 2) refuse the same
        // single.
        Assert.True(editor.CanPlaceBlock(Constants.GetSlotIdFromXY(3, 3), single));
        Assert.False(editor.CanPlaceBlock(Constants.GetSlotIdFromXY(5, 2), single));
        Assert.False(editor.CanPlaceBlock(Constants.GetSlotIdFromXY(8, 2), single));
        Assert.Same(holder, editor.FindContainerBlockSlotDataForSlotID(Constants.GetSlotIdFromXY(5, 2)));
        Assert.True(editor.CanFitInTheContainerBlock(plain, Constants.GetSlotIdFromXY(9, 3), single.Data.Shape));

        // A connected block's part keeps its offset: four cells to the right it would land on the plain block.
        Assert.False(editor.CanPlaceConnectedBlock(Constants.GetSlotIdFromXY(6, 2), holder));
        // The holder would cover rows 4 and 5 and its part would land on (5, 4), all of them free.
        Assert.True(editor.CanPlaceConnectedBlock(Constants.GetSlotIdFromXY(2, 4), holder));
        // Over its own cells it may go, but not over its part.
        Assert.True(editor.CanPlaceConnectedBlock(Constants.GetSlotIdFromXY(2, 3), holder));
        Assert.False(editor.CanPlaceConnectedBlock(Constants.GetSlotIdFromXY(4, 2), holder));

        static BlockSlotData New1x1() => New(BlockShapeType.Square_1x1);
    }

    [Fact]
    public void ATrainLiesDownTheColumn_ElseAlongTheRow_ElseAlongABentRunThatNeverWrapsRoundARow()
    {
        var editor = Drawn(columns: (0, 19), rows: (0, 4));
        Assert.Equal([(2, 0), (2, 1), (2, 2), (2, 3)], editor.CanPlaceTrain(Constants.GetSlotIdFromXY(2, 0), 4));
        // From (2, 3) the column has only rows 3 and 4 left, too few for four cells, so the train
        // turns along the row.
        Assert.Equal([(2, 3), (3, 3), (4, 3), (5, 3)], editor.CanPlaceTrain(Constants.GetSlotIdFromXY(2, 3), 4));

        // Only (19, 0), (19, 1) and (18, 1) are free: the run takes the next row, turns left, and never wraps to (0, 2).
        var bent = Drawn(columns: (18, 19), rows: (0, 1));
        // Slot 39 is (19, 1) and slot 40 is (0, 2). A search that merely added one to the slot
        // would step from the right edge to the left, and the vacant cell at (0, 2) is there to
        // tempt it.
        bent.Cells[Constants.GetSlotIdFromXY(18, 0)].UpdateState(EditorCellState.Disabled);
        bent.Cells[Constants.GetSlotIdFromXY(0, 2)].UpdateState(EditorCellState.Vacant);
        Assert.Equal([(19, 0), (19, 1), (18, 1)], bent.CanPlaceTrain(Constants.GetSlotIdFromXY(19, 0), 3));
        // Three cells can be reached, so a train of four gets null instead of a shorter run.
        Assert.Null(bent.CanPlaceTrain(Constants.GetSlotIdFromXY(19, 0), 4));
    }

    private static BlockSlotData New(BlockShapeType shape) =>
        new()
        {
            Data = new()
            {
                Type = shape,
                Shape = EditorShapes.TableOf(shape),
                Colors = [GameColors.Red],
            },
        };

    /// <summary>
    /// Placing marks the cells and gives the block its anchor, but the level holds the block only
    /// once it is in its list. Both steps are needed for a build to see it.
    /// </summary>
    private static BlockSlotData Placed(EditorMode editor, BlockShapeType shape, int anchor)
    {
        var block = New(shape);
        editor.PlaceBlock(anchor, block);
        editor.LevelData!.BlockSlotsData!.Add(block);
        return block;
    }

    /// <summary>
    /// A new level has a full set of cells with none of them live, so a build from it as it stands
    /// is refused.
    /// </summary>
    private static EditorMode New()
    {
        var editor = new EditorMode();
        editor.LoadLevel(EditorLevelData.CreateNew());
        return editor;
    }

    /// <summary>
    /// Opens every cell of the range, with both ends included: columns 5 to 10 are six. The drawing
    /// mode is put back to None so that later selections do not draw.
    /// </summary>
    private static EditorMode Drawn((int From, int To) columns, (int From, int To) rows)
    {
        var editor = New();
        editor.drawGridMode = DrawGridMode.Add;
        for (var y = rows.From; y <= rows.To; y++)
        {
            for (var x = columns.From; x <= columns.To; x++)
                editor.CellSelected(editor.Cells[Constants.GetSlotIdFromXY(x, y)]);
        }
        editor.drawGridMode = DrawGridMode.None;
        return editor;
    }

    /// <summary>
    /// Adds the train without asking whether it fits, which lets tests lay trains off the board or
    /// in a ring. At least one cell is needed, since the first gives the anchor, and the order
    /// given is the order along the train.
    /// </summary>
    private static void AddTrain(EditorMode editor, params Cell[] cells) =>
        editor.LevelData!.TrainSlotsData.Add(
            new TrainSlotData
            {
                AnchorSlotId = Constants.GetSlotIdFromXY(cells[0].X, cells[0].Y),
                SlotPositions = [.. cells],
                Data = new TrainData
                {
                    IsOnGrid = true,
                    TrainCreationData = new TrainCreationData
                    {
                        TrainSize = cells.Length,
                        Colors = [GameColors.Red],
                        StartingCells = cells,
                        MechanicData = new TrainMechanicData(TrainMechanicType.Simple, 0, 0),
                    },
                },
            }
        );
}

/*
 * Drives the level editor through a TestGame with clicks, taps, drags and typed text, then checks
 * the editor's own data, what it draws, what it saves or the level that play builds from it. Each
 * test makes a game of its own and disposes of it, so nothing carries over from one to the next.
 * The usual path is to open the editor, draw the board's box or load a level, choose a mode, and
 * only then drop or tap, since the mode decides what a tap or a drop means. Gather, LayBlock,
 * MakeGate and DrawARedDogAndACrate hold the steps that several tests share, and some of them
 * leave a panel open on which the caller types next.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>
/// Three measures are in use here. Slots count cells of the whole editor grid; a built level counts
/// from the lower corner of the drawn box, so with a box from (1, 1) the grid's (5, 2) is the
/// level's (4, 1); and the stage sets a cell's centre at 20 times its column and row, so (5, 2) is
/// centred on (100, 40).
/// </summary>
public sealed class EditorBlocksTests
{
    /// <summary>
    /// Slot ids run on from the end of one row into the next, so x has to stay within the grid's
    /// columns: one past the last names the first cell of the row above.
    /// </summary>
    private static int Slot(int x, int y) => Constants.GetSlotIdFromXY(x, y);

    /// <summary>
    /// Follows one crate through a whole round: filled in the editor, broken in play, then moved
    /// and deleted once the editor is back. The red dog is there to make the one exit that breaks
    /// the crate; the blue one lies inside it.
    /// </summary>
    [Fact]
    public void ACrateOverADogHoldsItAndAScrewdriver_WhichComeOutWhenItBreaks()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 5));
        MakeGate(game, Slot(6, 5), "Red");
        MakeGate(game, Slot(1, 5), "Blue");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(5, 1));
        game.Click("BlueSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(2, 1));
        // The blue dog starts upright on (2, 1), (2, 2) and (2, 3). Pulling its end to (3, 3) and
        // then to (3, 2) bends it onto (2, 3), (3, 3) and (3, 2), which all lie under the crate
        // that is dropped next.
        game.DragDog((2, 3), (3, 3));
        game.DragDog((3, 3), (3, 2));

        game.Click("BlocksMode");
        LayBlock(game, "Square_2x2", Slot(2, 2), "BreakOnExit");
        game.TypeInto("BlockExitCount", "1");
        // The block is dropped outside the crate and given its kind and colour there, then carried
        // in, so this also checks that a block keeps what was set on it when it becomes the
        // crate's child.
        game.DragTo(game.PointOf("Square_1x1"), Slot(1, 1));
        game.TapCell(Slot(1, 1));
        game.Choose("BlockActivatorType", "Screwed");
        game.Click("BlockColors/BlueSwatch");
        game.DragCell(Slot(1, 1), Slot(2, 2));

        var editor = game.Editor!.EditorMode;
        var crate = Assert.Single(editor.LevelData!.BlockSlotsData!);
        // Single on the outer list and on the children together show that the block moved: it is
        // in the crate and no longer a block of the board in its own right.
        var screwdriver = Assert.Single(crate.Data.Children);
        Assert.Equal((Slot(2, 2), GameColors.Blue), (screwdriver.AnchorSlotId, screwdriver.ActivatorColor));

        game.PlayInTheEditor();
        var built = ((BraxelLevelData)game.Systems.LevelSystem.ActiveLevelData).BoardGenerationData;
        var box = Assert.Single(built.BlocksCreationData.Blocks);
        // The level counts from the box's corner (1, 1), so the grid's (2, 3), (3, 3) and (3, 2)
        // become (1, 2), (2, 2) and (2, 1). The order matters too: it runs along the dog's body.
        Assert.Equal([(1, 2), (2, 2), (2, 1)], Assert.Single(box.ConnectionData.ConnectedTrains).StartingCells);
        // The red dog's end goes from the level's (4, 2) up to (4, 4), next to the red gate at (5,
        // 4). Its exit is the one the crate waits for.
        game.Drag((4, 2), (4, 3), (4, 4));
        game.WaitUntil(
            () => game.Board.Blocks.BlocksOnBoard.OfType<SimpleScrewedBlock>().Any(),
            what: "the screwdriver out of its crate"
        );
        Assert.Equal(
            GameColors.Blue,
            game.Board.Blocks.BlocksOnBoard.OfType<SimpleScrewedBlock>().Single().ScrewDriverColor
        );

        game.AskToLeave("HomeButton");
        game.WaitForTheEditorAgain();
        game.Step(3);
        // The editor's mode is asked for again after play, so that the checks below read the
        // editor now open and not the one held from before.
        editor = game.Editor!.EditorMode;
        game.Click("BlocksMode");
        // Held by its upper right cell and carried two columns, the crate moves its anchor from
        // (2, 2) to (4, 2). The child's anchor has to move by the same two, or it would be left
        // behind on the board.
        game.DragCell(Slot(3, 3), Slot(5, 3));
        crate = Assert.Single(editor.LevelData!.BlockSlotsData!);
        Assert.Equal((Slot(4, 2), Slot(4, 2)), (crate.AnchorSlotId, Assert.Single(crate.Data.Children).AnchorSlotId));

        // Letting go 120 to the left of column 0 is off the grid altogether, which deletes the
        // block. A drop on the grid but outside the board sends it back instead, as the ice on a
        // gate shows.
        game.DragAlong(game.CellPoint(Slot(4, 2)), game.CellPoint(Slot(0, 2)) - new Vector2(120, 0));
        Assert.Empty(editor.LevelData.BlockSlotsData!);
        game.DragTo(game.PointOf("Square_1x1"), Slot(1, 1));
        game.TapCell(Slot(1, 1));
        game.Click("RemoveBlock");
        Assert.Empty(editor.LevelData.BlockSlotsData!);
        // Removing the block must free its cell as well as its entry in the list, or the next
        // block dropped there would be refused.
        Assert.Equal(EditorCellState.Vacant, editor.Cells[Slot(1, 1)].CellState);
    }

    /// <summary>
    /// Both changes are made from the holder's panel after it has been filled. The checks cover the
    /// data, the cells and the saved file, since a part left in one of them would show up in play
    /// though the panel no longer tells of it.
    /// </summary>
    [Fact]
    public void ABlockMadeNoCrateLetsGoOfWhatItHeld_AndOneNoLongerConnectedOfItsParts_AsPlayWouldShowThem()
    {
        using var game = new TestGame();
        DrawARedDogAndACrate(game, rows: 5, dog: Slot(5, 1), crate: Slot(2, 2));
        game.DragTo(game.PointOf("Square_1x1"), Slot(1, 1));
        game.DragCell(Slot(1, 1), Slot(2, 2));
        Gather(game, Slot(1, 5), Slot(2, 5));
        var editor = game.Editor!.EditorMode;
        // The crate comes first and the group second: the single block laid between them went into
        // the crate and left the list, so it takes no index.
        var (crate, group) = (editor.LevelData!.BlockSlotsData![0], editor.LevelData.BlockSlotsData[1]);
        Assert.Single(crate.Data.Children);

        game.TapCell(Slot(2, 2));
        game.Choose("ActivationType", "UnfreezeOnExit");
        game.TapCell(Slot(1, 5));
        game.Click("IsConnectedBlock");

        Assert.Empty(crate.Data.Children);
        Assert.Empty(group.Data.Children);
        // The crate still stands over (2, 2), so the cell's state can't tell whether the child
        // went; the cell's own reference to it has to be cleared.
        Assert.Null(editor.Cells[Slot(2, 2)].Pieces.Child);
        Assert.Equal(EditorCellState.Vacant, editor.Cells[Slot(2, 5)].CellState);
        game.SaveLevelAs("held");
        Assert.All(
            EditorLevelStore.Read("held").BoardGenerationData.BlocksCreationData.Blocks,
            block => Assert.Empty(block.ConnectionData.ConnectedBlocks)
        );
    }

    /// <summary>
    /// The crate covers columns 2 and 3 of rows 3 and 4, and the block is two cells wide. A block
    /// that fits only in part is refused as a whole, neither held by the crate nor laid on the
    /// board.
    /// </summary>
    [Fact]
    public void ABlockGoesIntoACrateOnlyWhollyInside_OneThatWouldStandOutTakesNoCellBesideIt()
    {
        using var game = new TestGame();
        DrawARedDogAndACrate(game, rows: 6, dog: Slot(1, 1), crate: Slot(2, 3));
        game.ScrollIntoView("Rectangle_1x2", "BlockList");
        var editor = game.Editor!.EditorMode;
        var crate = Assert.Single(editor.LevelData!.BlockSlotsData!);

        // Its left cell on the crate's right column, its right one beside the crate.
        game.DragTo(game.PointOf("Rectangle_1x2"), Slot(3, 4));
        Assert.Empty(crate.Data.Children);
        Assert.Equal(EditorCellState.Vacant, editor.Cells[Slot(4, 4)].CellState);

        // One column further left it covers (2, 4) and (3, 4), both the crate's, and is taken.
        game.DragTo(game.PointOf("Rectangle_1x2"), Slot(2, 4));
        Assert.Equal(Slot(2, 4), Assert.Single(crate.Data.Children).AnchorSlotId);
        // The crate moves one column right and its child with it, from (2, 4) to (3, 4). Cell (2,
        // 4) then belongs to neither and has to be vacant.
        game.DragCell(Slot(2, 3), Slot(3, 3));
        Assert.Equal(Slot(3, 4), Assert.Single(crate.Data.Children).AnchorSlotId);
        Assert.Equal(EditorCellState.Vacant, editor.Cells[Slot(2, 4)].CellState);
        Assert.Single(editor.LevelData.BlockSlotsData!);
        game.PlayInTheEditor();
    }

    /// <summary>
    /// The three kinds stand for a block held by nothing, ice and a keyed lock. The same block is
    /// made a crate at the end, which shows that its kind was what refused the drop and not its
    /// place or size.
    /// </summary>
    [Theory]
    [InlineData("None")]
    [InlineData("UnfreezeOnExit")]
    [InlineData("KeyedBlockExit")]
    public void OnlyACrateTakesABlockDroppedOnIt_AnyOtherBlockRefusesIt_AsPlayWouldNeverShowIt(string heldBy)
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 5));
        game.Click("BlocksMode");
        LayBlock(game, "Square_2x2", Slot(2, 2), heldBy);
        game.DragTo(game.PointOf("Square_1x1"), Slot(5, 2));
        var editor = game.Editor!.EditorMode;
        var (block, single) = (editor.LevelData!.BlockSlotsData![0], editor.LevelData.BlockSlotsData[1]);

        // Two ways in are tried: a new block from the palette and one already on the board. The
        // first must vanish without joining the list, the second must return to (5, 2).
        game.DragTo(game.PointOf("Square_1x1"), Slot(3, 3));
        game.DragCell(Slot(5, 2), Slot(2, 2));
        Assert.Empty(block.Data.Children);
        Assert.Equal([block, single], editor.LevelData.BlockSlotsData);
        Assert.Equal(Slot(5, 2), single.AnchorSlotId);

        // The tap brings the large block's panel back, as the drags in between dealt with other
        // blocks; without it the choice could fall on the wrong one.
        game.TapCell(Slot(2, 2));
        game.Choose("ActivationType", "BreakOnExit");
        game.DragTo(game.PointOf("Square_1x1"), Slot(3, 3));
        Assert.Equal(Slot(3, 3), Assert.Single(block.Data.Children).AnchorSlotId);
    }

    /// <summary>
    /// A cell's state can be changed apart from the block that covers it, by drawing or through the
    /// cell's panel. Either way it must come back as Occupied, since a Vacant one would let a
    /// second block be dropped on top.
    /// </summary>
    [Fact]
    public void ABlocksCellDrawnAgainOrMadeEmptyInItsPanelIsTheBlocksAgain_SoNoBlockIsDroppedOverIt()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 5));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_2x2"), Slot(2, 2));
        var editor = game.Editor!.EditorMode;

        game.Click("GridMode");
        game.Click("RemoveButton");
        game.TapCell(Slot(3, 3));
        game.Click("AddButton");
        game.TapCell(Slot(3, 3));
        Assert.Equal(EditorCellState.Occupied, editor.Cells[Slot(3, 3)].CellState);
        // Neither adding nor removing is left on, so the next tap opens the cell's panel and
        // doesn't change the cell.
        game.Click("NoneButton");
        game.TapCell(Slot(2, 2));
        game.Choose("StateDropdown", "Vacant");
        // Another cell is tapped before the check, so what is read is the state that stays once
        // (2, 2) is no longer the one in the panel.
        game.TapCell(Slot(5, 5));
        Assert.Equal(EditorCellState.Occupied, editor.Cells[Slot(2, 2)].CellState);

        game.Click("BlocksMode");
        // One drop for each way the cells were changed. Both are refused, so the list still holds
        // just the large block.
        game.DragTo(game.PointOf("Square_1x1"), Slot(3, 3));
        game.DragTo(game.PointOf("Square_1x1"), Slot(2, 2));
        Assert.Single(editor.LevelData!.BlockSlotsData!);
    }

    /// <summary>
    /// Two ways of taking a cell out, the drawing tool and the cell's panel, must lead to the same
    /// refusal. The block itself stays where it is; it is saving and playing that turn the level
    /// down.
    /// </summary>
    [Theory]
    [InlineData("RemoveButton")]
    [InlineData("Disabled")]
    public void ABlockLeftOverACellTakenOutOfTheBoardIsRefusedAtSaveAndPlay_AsItWouldStandOverAHole(string how)
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 5), (1, 5));
        MakeGate(game, Slot(5, 5), "Red");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(1, 1));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_2x2"), Slot(3, 2));

        game.Click("GridMode");
        if (how == "RemoveButton")
        {
            game.Click("RemoveButton");
            // Slot (4, 3) is the upper right cell of the block at (3, 2). The messages name it (3,
            // 2), counting from the box's corner at (1, 1).
            game.TapCell(Slot(4, 3));
            game.Click("NoneButton");
        }
        else
        {
            game.TapCell(Slot(4, 3));
            game.Choose("StateDropdown", how);
            game.TapCell(Slot(1, 5));
        }
        game.SaveLevelAs("holed");
        Assert.Contains("Blocks[0]: cell (3, 2) is off the board.", game.Read("SavePanel/Warning"));
        // The warning alone wouldn't be enough: no file may be written either.
        Assert.False(game.SaveFolder.Exists("levels/holed.json"));
        game.Click("SavePanel/CloseButton");
        game.Click("PlayButton");
        Assert.Contains("Blocks[0]: cell (3, 2) is off the board.", game.Read("Message"));
        // A refused play leaves the editor open.
        Assert.NotNull(game.Editor);
    }

    /// <summary>
    /// A gate's cell can carry a block and still be a gate, so putting the block back must restore
    /// the cell as GateHole and not as Occupied, which a block's return would give on a plain cell.
    /// </summary>
    [Fact]
    public void IceOnAGateDroppedWhereItCantGoGoesBackOntoTheGate()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 5));
        game.Click("BlocksMode");
        LayBlock(game, "Square_1x1", Slot(6, 3), "UnfreezeOnExit");
        game.Click("GridMode");
        // The cell is turned into a gate underneath the ice that already lies there; the single
        // block found below shows that the ice outlives the change.
        MakeGate(game, Slot(6, 3), "Red");
        game.Click("BlocksMode");
        var editor = game.Editor!.EditorMode;
        var ice = Assert.Single(editor.LevelData!.BlockSlotsData!);

        // Outside the board, yet on the grid.
        game.DragCell(Slot(6, 3), Slot(10, 3));

        Assert.Contains(ice, editor.LevelData.BlockSlotsData!);
        Assert.Equal(Slot(6, 3), ice.AnchorSlotId);
        Assert.Equal(EditorCellState.GateHole, editor.Cells[Slot(6, 3)].CellState);
        // The cell must point to the very same block as the list, not to a copy, or later taps and
        // edits would reach another one.
        Assert.Same(ice, editor.Cells[Slot(6, 3)].Pieces.Block);
    }

    /// <summary>
    /// The small crate would fit: dropped at (5, 5) it covers columns and rows 5 and 6, inside the
    /// large one's 5 to 7. What turns it away is the block it holds, as a crate inside a crate may
    /// not hold more.
    /// </summary>
    [Fact]
    public void ACrateThatHoldsABlockDroppedIntoAnotherCrateGoesBack_WithWhatItHolds()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 8), (1, 8));
        game.Click("BlocksMode");
        LayBlock(game, "Square_3x3", Slot(5, 5), "BreakOnExit");
        LayBlock(game, "Square_2x2", Slot(1, 1), "BreakOnExit");
        game.DragTo(game.PointOf("Square_1x1"), Slot(2, 2));

        game.DragCell(Slot(1, 1), Slot(5, 5));

        var blocks = game.Editor!.EditorMode.LevelData!.BlockSlotsData!;
        Assert.Equal(2, blocks.Count);
        var small = blocks.Single(block => block.Data.Type == BlockShapeType.Square_2x2);
        // Both anchors are checked, since the crate and its child are put back separately and one
        // could return without the other.
        Assert.Equal((Slot(1, 1), Slot(2, 2)), (small.AnchorSlotId, Assert.Single(small.Data.Children).AnchorSlotId));
        Assert.Empty(blocks.Single(block => block.Data.Type == BlockShapeType.Square_3x3).Data.Children);
    }

    /// <summary>
    /// The move is three columns left, from 3 to 0, which would put the anchor at 2 - 3 = -1. The
    /// pointer itself is still on the grid, so the refusal has to come from the block's cells and
    /// not from where it was let go.
    /// </summary>
    [Fact]
    public void ACrateHeldByItsFarSideAndDraggedOverTheEdgeGoesBack_WithWhatItHolds()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((0, 4), (1, 4));
        game.Click("BlocksMode");
        LayBlock(game, "Square_2x2", Slot(2, 2), "BreakOnExit");
        game.DragTo(game.PointOf("Square_1x1"), Slot(3, 3));

        // Held by its right column, the crate's left one would lie past the grid's left edge.
        game.DragCell(Slot(3, 2), Slot(0, 2));

        var crate = Assert.Single(game.Editor!.EditorMode.LevelData!.BlockSlotsData!);
        Assert.Equal(Slot(2, 2), crate.AnchorSlotId);
        Assert.Equal(Slot(3, 3), Assert.Single(crate.Data.Children).AnchorSlotId);
    }

    /// <summary>
    /// The crate holds what lies under its own cells, not what lies within the square round them. A
    /// dog in the open corner must therefore be built as a dog of the board and not among the
    /// crate's.
    /// </summary>
    [Fact]
    public void ADogInTheEmptyCornerOfAnLShapedCrateLiesBesideIt_AndTheLevelPlays()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        MakeGate(game, Slot(6, 6), "Red");
        MakeGate(game, Slot(1, 6), "Blue");
        game.Click("BlocksMode");
        game.ScrollIntoView("L_2x2_0", "BlockList");
        game.DragTo(game.PointOf("L_2x2_0"), Slot(2, 2));
        var crate = Assert.Single(game.Editor!.EditorMode.LevelData!.BlockSlotsData!);
        // The corner is worked out from the crate's shape: the four cells of the square less those
        // it covers leave exactly one. Single fails if the shape ever covers more or fewer than
        // three of them.
        var corner = Assert.Single(
            new Cell[] { new(2, 2), new(3, 2), new(2, 3), new(3, 3) }.Except(
                EditorMode.Covered(crate.Data.Shape, crate.AnchorSlotId)
            )
        );
        game.TapCell(Slot(2, 2));
        game.Choose("ActivationType", "BreakOnExit");
        game.TypeInto("BlockExitCount", "1");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(6, 1));
        game.Click("BlueSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(corner.X, corner.Y));

        game.PlayInTheEditor();
        var built = ((BraxelLevelData)game.Systems.LevelSystem.ActiveLevelData).BoardGenerationData;
        Assert.Empty(Assert.Single(built.BlocksCreationData.Blocks).ConnectionData.ConnectedTrains);
        // Both dogs are in the board's own list, in the order they were laid.
        Assert.Equal(
            [GameColors.Red, GameColors.Blue],
            built.TrainsCreationData.Trains.Select(train => train.Colors[0])
        );
    }

    /// <summary>
    /// Gates join by touching and by colour: the blue one at 8 lies next to the red run but stays
    /// apart, which gives groups of 3 and 1.
    /// </summary>
    [Fact]
    public void ThreeBarGatesOfOneColourSideBySideAreOneGroup_WhichOneRemoveTakesAway()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        game.Click("GatesMode");
        game.Click("RedSwatch");
        foreach (var x in new[] { 5, 6, 7 })
            game.Click($"HBoundary_{x}_7");
        game.Click("BlueSwatch");
        game.Click("HBoundary_8_7");

        var gates = (EditorGatesMode)game.Editor!.EditorMode.Mode(DrawMode.Gates)!;
        Assert.Equal([3, 1], gates.Groups.Select(group => group.GetSize()));

        game.Click("GridMode");
        // Outside the gates' mode a boundary with a gate is still drawn, while an empty one such
        // as 9 is hidden.
        Assert.True(game.IsShowing("HBoundary_6_7"));
        Assert.False(game.IsShowing("HBoundary_9_7"));
        // The gate's bar lies along this cell, yet the tap must reach the cell and open its panel.
        game.TapCell(Constants.GetSlotIdFromXY(6, 7));
        Assert.True(game.IsShowing("SlotProperties"));
        game.Click("GatesMode");
        // The middle gate of the three is clicked, and removing it takes its neighbours at 5 and 7
        // too, leaving the blue group of one.
        game.Click("HBoundary_6_7");
        game.Click("RemoveGate");
        Assert.Equal([1], gates.Groups.Select(group => group.GetSize()));
    }

    [Fact]
    public void AGateBetweenTwoRunsJoinsThem_AndTheGatePanelGivesTheWholeGroupWhatItShows()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        game.Click("GatesMode");
        game.Click("RedSwatch");
        game.Click("HBoundary_5_7");
        // The first click lays the gate; the second, on the gate now there, opens its panel so
        // that a count can be typed.
        game.Click("HBoundary_5_7");
        game.TypeInto("GateCount", "2");
        // The gate at 7 begins as a run of its own with no count. The one at 6 then touches both
        // runs and makes them one, which at first keeps the count of 2 from the left.
        game.Click("HBoundary_7_7");
        game.Click("HBoundary_6_7");

        var gates = (EditorGatesMode)game.Editor!.EditorMode.Mode(DrawMode.Gates)!;
        var group = Assert.Single(gates.Groups);
        Assert.Equal((3, 2), (group.GetSize(), group.Count));

        // The gate on the right came from a run of its own, still with no count: the group takes that.
        game.Click("HBoundary_7_7");
        Assert.Equal("0", game.Read("GateCount"));
        // The first number is the group's own count and the other three are its gates', so all
        // have to agree.
        Assert.Equal([0, 0, 0, 0], group.Gates.Select(gate => gate.Count).Prepend(group.Count));
    }

    /// <summary>
    /// Both kinds of joining are built into one level, where each must come out as a single piece:
    /// the two dogs as one connected train and the gathered blocks as one block with parts.
    /// </summary>
    [Fact]
    public void DogsThatShareAnEndMakeOneChain_AndGatheredDropsMakeOneConnectedBlock()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 3));
        MakeGate(game, Slot(6, 3), "Red");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(1, 1));
        game.DragTo(game.PointOf("Dog3"), Slot(1, 3));
        game.TapCell(Slot(1, 3));
        Assert.True(game.Find("IsConnected").Get<Toggle>()!.IsOn);

        game.Click("BlocksMode");
        game.Click("GreenSwatch");
        game.DragTo(game.PointOf("Square_1x1"), Slot(5, 1));
        game.TapCell(Slot(5, 1));
        game.Click("IsConnectedBlock");
        game.Click("AddBlocks");
        foreach (var x in new[] { 4, 5, 6 })
            game.DragTo(game.PointOf("Square_1x1"), Slot(x, 2));
        Assert.Equal("3", game.Read("ToggleCount"));

        var editor = game.Editor!.EditorMode;
        editor.GenerateGridData();
        var board = BraxelLevelDataBuilder.Build(editor.LevelData!, assignableHeights: [1]).BoardGenerationData;
        var chain = Assert.Single(
            board.TrainsCreationData.Trains,
            train => train.MechanicData.MechanicType == TrainMechanicType.Connected
        );
        // Two dogs of three cells share the one at (1, 3), which is counted once: 3 + 3 - 1 = 5.
        Assert.Equal(5, chain.StartingCells.Length);
        var group = Assert.Single(board.BlocksCreationData.Blocks);
        Assert.True(group.ConnectionData.EstablishConnection);
        // The parts dropped on (4, 2), (5, 2) and (6, 2), counted from the box's corner. The
        // gathering block's own cell, which would be (4, 0), is not among them.
        Assert.Equal([(3, 1), (4, 1), (5, 1)], group.ConnectionData.ConnectedBlocks.Select(part => part.TilePosition));
    }

    /// <summary>
    /// A crate, ice or a bomb that took parts would play as a connected block of them; the parts play each as the
    /// block it is, and nothing of the kind set on the group.
    /// </summary>
    [Fact]
    public void OnlyAConnectedBlockGathers_AndItsCellsShowThePartsKindsNotTheGroups()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        game.Click("BlocksMode");
        // A crate can't gather until it is marked as connected. The button has to come and go with
        // that mark, so it is clicked on and off again.
        LayBlock(game, "Square_2x2", Slot(2, 3), "BreakOnExit");
        Assert.False(game.IsShowing("AddBlocks"));
        game.Click("IsConnectedBlock");
        Assert.True(game.IsShowing("AddBlocks"));
        game.Click("IsConnectedBlock");
        Assert.False(game.IsShowing("AddBlocks"));

        // This lone bomb is what the flames are compared with: it proves that the search below
        // does find a flame where one is shown.
        game.DragTo(game.PointOf("Square_1x1"), Slot(5, 5));
        game.TapCell(Slot(5, 5));
        game.Choose("UrgencyType", "TimeBomb");
        Gather(game, Slot(1, 1), Slot(1, 2), Slot(2, 2));
        var group = game.Editor!.EditorMode.LevelData!.BlockSlotsData![^1];
        game.TapCell(Slot(1, 1));
        game.Choose("UrgencyType", "TimeBomb");

        Assert.Equal(2, group.Data.Children.Length);
        // The group was made a bomb too, yet neither its own cell (1, 1) nor its parts' cells show
        // a flame; the single block at (5, 5) does.
        Assert.Equal([false, false, false, true], new[] { (1, 1), (1, 2), (2, 2), (5, 5) }.Select(Flame));

        bool Flame((int X, int Y) cell) =>
            game.Find($"Cell-{Slot(cell.X, cell.Y)}")
                .GetAllBelow<Image>()
                .Any(image => image.IsRunning && image.Sprite == Icons.Flame);
    }

    /// <summary>
    /// The brackets belong between the parts that touch, so none may stand by the gathering block
    /// at (1, 1), which lies apart from them.
    /// </summary>
    [Fact]
    public void AGatheredBlocksBracketsJoinItsPartsOnTheGrid()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 3));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Slot(1, 1));
        game.TapCell(Slot(1, 1));
        game.Click("IsConnectedBlock");
        game.Click("AddBlocks");
        game.DragTo(game.PointOf("Square_1x1"), Slot(4, 2));
        game.DragTo(game.PointOf("Square_1x1"), Slot(5, 2));

        // The parts' cells (4, 2) and (5, 2) are centred on (80, 40) and (100, 40); their brackets sit on the edge.
        var brackets = game.Editor!.Refs.Stage.Root.GetAllBelow<MeshRenderer>()
            .Where(mesh => mesh.Node.Name == "Bracket")
            .Select(mesh => mesh.Node.Position)
            .ToList();
        Assert.NotEmpty(brackets);
        // X has to be exactly 90, halfway between 80 and 100. Z is rounded to the nearest row, as
        // the brackets stand to either side of its middle; halves round to the even number, so
        // even 30 and 50 would give 40.
        Assert.All(brackets, at => Assert.Equal((90f, 40f), (at.X, MathF.Round(at.Z / 20) * 20)));

        // The row that tells of the gathering takes the hint's place, and the draw controls stay on the screen.
        Assert.True(game.IsShowing("ToggleView"));
        var controls = ((UiNode)game.Find("DrawControls")).WorldRect;
        var canvas = ((UiNode)game.Find("EditorCanvas")).WorldRect;
        Assert.InRange(controls.Min.Y, canvas.Min.Y, canvas.Max.Y);
        Assert.InRange(controls.Max.Y, canvas.Min.Y, canvas.Max.Y);
    }

    [Fact]
    public void AGateThatJoinsItsNeighboursFlaresUpWithThemAndFadesBackInHalfASecond()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        game.Click("GatesMode");
        game.Click("RedSwatch");
        game.Click("HBoundary_5_7");
        game.Click("BlueSwatch");
        game.Click("HBoundary_7_7");
        // A gate that joins nothing doesn't flare: both show their plain colour straight after
        // they are laid.
        Assert.Equal([Plain(GameColors.Red), Plain(GameColors.Blue)], [Shown("5"), Shown("7")]);

        // Red at 6 touches red at 5 and blue at 7, so it joins only the first. That makes 5 flare
        // with it, while 7 is a neighbour that must not.
        game.Click("RedSwatch");
        game.Click("HBoundary_6_7");
        var bright = Shown("6");
        // Green has to rise along with red, which means that the colour grows paler and not merely
        // a stronger red.
        Assert.True(bright.R > Plain(GameColors.Red).R && bright.G > Plain(GameColors.Red).G);
        Assert.Equal(bright, Shown("5"));
        Assert.Equal(Plain(GameColors.Blue), Shown("7"));

        game.Run(EditorGateBar.PulseDuration);
        Assert.Equal([Plain(GameColors.Red), Plain(GameColors.Red)], [Shown("5"), Shown("6")]);

        Color Shown(string x) => game.Find($"HBoundary_{x}_7").GetAllBelow<Image>().First().Color;

        static Color Plain(GameColors color) => PiecePalette.Of(color);
    }

    [Fact]
    public void AConnectedBlockBearsAMarkOverItsAnchor_WhichFollowsItAndGoesWhenItIsNoLongerConnected()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 4));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_2x2"), Slot(2, 2));
        game.DragTo(game.PointOf("Square_1x1"), Slot(5, 1));
        // Neither block is connected yet, so the stage starts with no marks and the one found next
        // comes from the click.
        Assert.Empty(Markers(game));

        game.TapCell(Slot(2, 2));
        game.Click("IsConnectedBlock");
        // Cell (2, 2) spans 30 to 50 each way: the mark is 5 in from its lower corner and 15 up.
        Assert.Equal([new Vector3(35, 15, 35)], Markers(game));

        // One column is 20 units, so X goes from 35 to 55 while Z stays. The whole list is
        // compared, so a mark left at the old place would fail too.
        game.DragCell(Slot(2, 2), Slot(3, 2));
        Assert.Equal([new Vector3(55, 15, 35)], Markers(game));

        game.TapCell(Slot(3, 2));
        game.Click("IsConnectedBlock");
        Assert.Empty(Markers(game));

        static List<Vector3> Markers(TestGame game) =>
            [
                .. game.Editor!.Refs.Stage.Root.GetAllBelow<MeshRenderer>()
                    .Where(mesh => mesh.Node.Name == "ConnectionMarker")
                    .Select(mesh => Round(mesh.Node.Position)),
            ];

        static Vector3 Round(Vector3 at) => new(MathF.Round(at.X), MathF.Round(at.Y), MathF.Round(at.Z));
    }

    [Fact]
    public void AConnectedBlockTakesItsBracketsAlongWhenItIsMoved_AndAwayWhenItIsDeleted()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 7), (1, 4));
        game.Click("BlocksMode");
        Gather(game, Slot(2, 2), Slot(4, 2), Slot(5, 2));
        // The two parts share one edge, between cells 4 and 5 of row 2: a bracket on either side of its middle.
        Assert.Equal([new Vector2(90, 40), new Vector2(90, 40)], Brackets(game));

        // The gathering block is carried one row up. Its parts follow to row 3, whose middle is at
        // 3 x 20 = 60, and the brackets must be moved rather than drawn a second time.
        game.DragCell(Slot(2, 2), Slot(2, 3));
        Assert.Equal([new Vector2(90, 60), new Vector2(90, 60)], Brackets(game));

        game.DragAlong(game.CellPoint(Slot(2, 3)), game.CellPoint(Slot(0, 3)) - new Vector2(120, 0));
        Assert.Empty(game.Editor!.EditorMode.LevelData!.BlockSlotsData!);
        Assert.Empty(Brackets(game));

        // Where each bracket stands on the grid, to the nearest ten editor units.
        static List<Vector2> Brackets(TestGame game) =>
            [
                .. game.Editor!.Refs.Stage.Root.SelfAndDescendants()
                    .Where(node => node.Name == "Bracket")
                    .Select(node => new Vector2(Round(node.Position.X), Round(node.Position.Z))),
            ];

        // Rounding to tens takes away the small distance by which the two brackets stand on either
        // side of the middle, so both come out as the same point.
        static float Round(float at) => MathF.Round(at / 10) * 10;
    }

    /// <summary>
    /// Level 034's group of a green block and a yellow one, from (1, 2) to (3, 2) on the grid, has no cells of its own:
    /// its parts' cells take it.
    /// </summary>
    [Fact]
    public void AGroupReadFromALevelOpensAndMovesByItsParts_AndGoesWhenDraggedOffTheGrid()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.LoadLevel("034");
        game.Click("BlocksMode");
        game.TapCell(Slot(3, 2));
        Assert.True(game.IsShowing("BlockProperties"));
        // The tap was on the far part at (3, 2), but the title names the group by its anchor at
        // (1, 2): a part's cell leads to the whole.
        Assert.Equal($"Block {Slot(1, 2)} Properties", game.Read("BlockTitle"));

        var cells = game.Editor!.EditorMode.Cells;
        game.PointerDown(game.CellPoint(Slot(1, 2)));
        game.PointerMove(game.CellPoint(Slot(1, 1)));
        // Checked while the pointer is still down: the cells marked are those the whole group
        // would take, one row lower, and not just the one under the pointer.
        Assert.All([Slot(1, 1), Slot(2, 1), Slot(3, 1)], slot => Assert.True(cells[slot].IsSelected));
        game.PointerMove(game.CellPoint(Slot(0, 2)) - new Vector2(120, 0));
        game.PointerUp();

        Assert.DoesNotContain(
            game.Editor!.EditorMode.LevelData!.BlockSlotsData!,
            block => block.Data.EstablishesConnection
        );
        // The group's old cells were held through its parts, so each must be freed when the group
        // goes.
        Assert.All(
            [Slot(1, 2), Slot(2, 2), Slot(3, 2)],
            slot => Assert.Equal(EditorCellState.Vacant, cells[slot].CellState)
        );
    }

    [Fact]
    public void AGroupReadFromALevelUntickedShowsItsPartsStill_AndTickedAgainSavesAsItWas()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.LoadLevel("034");
        // The comparison starts from the editor's own save and not from the level as read, so
        // whatever a save writes differently counts on both sides and only the unticking is
        // tested.
        game.SaveLevelAs("grouped");
        game.Click("BlocksMode");
        game.TapCell(Slot(3, 2));
        var group = game.Editor!.EditorMode.LevelData!.BlockSlotsData!.Single(block => block.Data.Children.Length > 0);

        game.Click("IsConnectedBlock");
        Assert.False(group.Data.EstablishesConnection);
        // Once unticked the group no longer counts as connected, yet it must still have a model,
        // or its parts would vanish from the grid.
        Assert.NotNull(group.Model);
        game.Click("IsConnectedBlock");
        game.SaveLevelAs("regrouped");

        Assert.Empty(EditorRoundTrip.Differences(EditorLevelStore.Read("grouped"), EditorLevelStore.Read("regrouped")));
    }

    /// <summary>Slots run on into the next row: a part carried past column 19 would come back in at column 0.</summary>
    [Fact]
    public void AConnectedBlockGoesNoFurtherThanItsPartsCanFollow_NoneComesRoundTheGridsOtherSide()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((0, 19), (2, 3));
        game.Click("BlocksMode");
        Gather(game, Slot(15, 2), Slot(16, 2), Slot(17, 2));
        var cells = game.Editor!.EditorMode.Cells;

        // The pointer goes in thirds, to columns 16, 17 and 18. At 18 the parts would need 19 and
        // 20, and as the last column is 19, the second would run on to (0, 3).
        var from = game.CellPoint(Slot(15, 2));
        game.PointerDown(from);
        for (var i = 1; i <= 3; i++)
            game.PointerMove(Vector2.Lerp(from, game.CellPoint(Slot(18, 2)), i / 3f));
        Assert.False(cells[Slot(0, 3)].IsSelected);
        game.PointerUp();
        // The block returns to where the drag began, not to column 17, the last place where it
        // still fitted.
        Assert.Equal([Slot(15, 2), Slot(16, 2), Slot(17, 2)], Placed());

        // Two columns is as far as it can go: the last part ends on column 19. This shows that the
        // edge itself is allowed.
        game.DragCell(Slot(15, 2), Slot(17, 2));
        Assert.Equal([Slot(17, 2), Slot(18, 2), Slot(19, 2)], Placed());
        Assert.Equal(EditorCellState.Vacant, cells[Slot(0, 3)].CellState);

        // The block's anchor, then its parts'.
        List<int> Placed()
        {
            var block = Assert.Single(game.Editor!.EditorMode.LevelData!.BlockSlotsData!);
            return [block.AnchorSlotId, .. block.Data.Children.Select(part => part.AnchorSlotId)];
        }
    }

    /// <summary>The shield beside an open list covers the whole window, and it lies in the screws' own list.</summary>
    [Fact]
    public void TheWheelBesideAnOpenScrewsListScrollsNothing_AndOverTheListScrollsItsColours()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        game.Click("BlocksMode");
        LayBlock(game, "Square_2x2", Slot(2, 2), "ScrewedBlockExit");
        var screws = game.Find("ScrewScroll").Require<ScrollView>();
        var colours = (Dropdown)game.Find("Screw0/ScrewColor").Components.First(component => component is Dropdown);
        game.Click("Screw0/ScrewColor");
        // Both positions are taken after the list is opened, since opening may scroll it to the
        // chosen colour.
        var (screwsAt, coloursAt) = (screws.Position, colours.List.Position);

        // One place is over the board and the other over a list that could scroll itself. The
        // steps after each turn give a scroll time to show.
        foreach (var beside in new[] { game.CellPoint(Slot(3, 3)), game.PointOf("BlockList") })
        {
            game.PointerMove(beside);
            Input.TurnWheel(-1);
            game.Step(30);
        }
        Assert.Equal((screwsAt, coloursAt), (screws.Position, colours.List.Position));
        Assert.True(colours.IsOpen);

        // The same turn of the wheel now has to move the open list and nothing else. Without this
        // half, a wheel that did nothing at all would pass.
        game.PointerMove(((UiNode)colours.List.Node).ScreenCenter());
        Input.TurnWheel(-1);
        game.Step(30);
        Assert.Equal(screwsAt, screws.Position);
        Assert.True(colours.List.Position > coloursAt, "The open list didn't scroll under the wheel.");
    }

    /// <summary>The last screw's row lies at the foot of the panel, low on the screen: its list opens upwards.</summary>
    [Fact]
    public void AScrewedLockTakesAColourForEachScrew_EvenTheLowestOne()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        game.Click("BlocksMode");
        LayBlock(game, "Square_2x2", Slot(2, 2), "ScrewedBlockExit");
        game.ScrollIntoView("Screw3/ScrewColor", "ScrewList");
        game.Choose("Screw3/ScrewColor", "Red");
        game.ScrollIntoView("Screw0/ScrewColor", "ScrewList");
        game.Choose("Screw0/ScrewColor", "Off");

        var screws = Assert
            .Single(game.Editor!.EditorMode.LevelData!.BlockSlotsData!)
            .Data.ExitActivationData.ScrewColor;
        // A block of four cells has four screws, and each colour stays at its own screw's index.
        // Off keeps its place as well, so the ones after it don't move up. The two left alone show
        // the Aqua they began with.
        Assert.Equal([GameColors.Off, GameColors.Aqua, GameColors.Aqua, GameColors.Red], screws);
    }

    [Fact]
    public void ABigScrewedLocksScrewsScrollInItsPanel_WhichStaysOnTheScreen()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        game.Click("BlocksMode");
        LayBlock(game, "Square_3x3", Slot(2, 2), "ScrewedBlockExit");

        var panel = ((UiNode)game.Find("BlockProperties")).WorldRect;
        var canvas = ((UiNode)game.Find("EditorCanvas")).WorldRect;
        Assert.InRange(panel.Min.Y, canvas.Min.Y, canvas.Max.Y);
        Assert.True(game.CanClick("RemoveBlock"));
        game.ScrollIntoView("Screw8/ScrewColor", "ScrewList");
        game.Choose("Screw8/ScrewColor", "Red");

        var screws = Assert
            .Single(game.Editor!.EditorMode.LevelData!.BlockSlotsData!)
            .Data.ExitActivationData.ScrewColor;
        // One screw for each of the nine cells, so the last row is Screw8. It can be reached only
        // by scrolling, while the button to remove the block stays within reach without it.
        Assert.Equal(9, screws.Length);
        Assert.Equal(GameColors.Red, screws[8]);
    }

    /// <summary>Its second layer's colours and its screws' rows together make the panel taller than a wide window.</summary>
    [Fact]
    public void ADoubleScrewedLockWithACountdownKeepsAllItsPanelOnTheScreen_RemoveToo()
    {
        using var game = new TestGame(new() { ScreenSize = new(1280, 720) });
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        game.Click("BlocksMode");
        LayBlock(game, "Square_2x2", Slot(2, 2), "ScrewedBlockExit");
        game.Choose("LayerType", "Double");
        game.Choose("UrgencyType", "TimeBomb");
        game.Click("IsConnectedBlock");
        // With two layers the swatch colours the second: the first keeps its Aqua and Red goes
        // into the second place.
        game.Click("BlockColors/RedSwatch");
        game.ScrollIntoView("Screw3/ScrewColor", "ScrewList");
        game.Choose("Screw3/ScrewColor", "Blue");

        // The list is held from before the removal and checked after it, so the removal has to
        // empty this same list.
        var blocks = game.Editor!.EditorMode.LevelData!.BlockSlotsData!;
        var data = Assert.Single(blocks).Data;
        Assert.Equal([GameColors.Aqua, GameColors.Red], data.Colors);
        Assert.Equal(GameColors.Blue, data.ExitActivationData.ScrewColor[3]);
        Assert.True(game.CanClick("AddBlocks"));
        game.Click("RemoveBlock");
        Assert.Empty(blocks);
    }

    /// <summary>
    /// What is typed is kept as it is, and what is drawn is held within bounds: a length below zero
    /// draws one cell, and one past the grid draws GridSize + 1. Without that bound, 30,000,000
    /// steps would ask for as many cells to be drawn.
    /// </summary>
    [Theory]
    [InlineData("Rope", "Right", -3, 1, "can't be -3 steps long")]
    [InlineData("GateBarrier", "Up", -3, 1, "can't be -3 steps long")]
    [InlineData("Rope", "Right", 30_000_000, TileGrid.GridSize + 1, "lies outside the board")]
    [InlineData("Rope", "Left", -30_000_000, 1, "can't be -30000000 steps long")]
    public void ALineTypedFewerThanNoStepsOrPastAnyBoardIsDrawnWithinReach_AndPlayRefusesIt(
        string kind,
        string direction,
        int steps,
        int drawnCells,
        string refusal
    )
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        MakeGate(game, Slot(6, 6), "Red");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(1, 1));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Slot(4, 4));
        game.TapCell(Slot(4, 4));
        game.Choose("BlockObstacleType", kind);
        game.Choose("ActivationType", "SliceOnExit");
        game.Choose("Direction", direction);

        game.TypeInto("LineSize", $"{steps}");

        var line = Assert.Single(game.Editor!.EditorMode.LevelData!.BlockSlotsData!);
        // The data keeps the number as typed, not the one drawn, so that play can refuse it by
        // that number.
        Assert.Equal(steps, line.Data.ExitActivationData.Size);
        Assert.Equal(drawnCells, line.Model!.Shape.Cells.Count);
        // A rope's far pole stands at the end of its cells, where its twist is drawn to.
        var drawn = Assert.IsAssignableFrom<LineBlock>(line.Model);
        Assert.Equal(BlockFootprints.Of(drawn.Data).Last(), drawn.SecondaryPosition);
        game.Click("PlayButton");
        Assert.Contains(refusal, game.Read("Message"));
    }

    /// <summary>Drops a 1 x 1 block, makes it connected, and gathers a 1 x 1 block dropped on each of the parts' cells.</summary>
    private static void Gather(TestGame game, int block, params int[] parts)
    {
        game.DragTo(game.PointOf("Square_1x1"), block);
        game.TapCell(block);
        game.Click("IsConnectedBlock");
        game.Click("AddBlocks");
        foreach (var part in parts)
            game.DragTo(game.PointOf("Square_1x1"), part);
        // The gathering is switched off again, so that the blocks a caller drops or drags next are
        // not taken for parts. The parts stay in the order they were given.
        game.Click("ConnectedBlockToggle");
    }

    /// <summary>
    /// In a box six wide, a red dog of three dropped on a slot, its gate in the top right corner, and a crate of four
    /// cells that one exit breaks, its panel left open.
    /// </summary>
    private static void DrawARedDogAndACrate(TestGame game, int rows, int dog, int crate)
    {
        game.OpenEditor();
        game.DrawBox((1, 6), (1, rows));
        // The gate is made before a mode is chosen, as a tap has to open the cell's panel for it.
        // The editor is left in the blocks' mode, so callers can drop blocks straight away.
        MakeGate(game, Slot(6, rows), "Red");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), dog);
        game.Click("BlocksMode");
        LayBlock(game, "Square_2x2", crate, "BreakOnExit");
        game.TypeInto("BlockExitCount", "1");
    }

    /// <summary>
    /// An emptied field means none, so the piece's count must go to 0 and not stay at the last
    /// number typed. Each count is first seen to be set, or the 0 at the end would prove nothing.
    /// </summary>
    [Fact]
    public void ANumberClearedFromABlocksOrADogsPanelLeavesItsPieceWithNone_AsTheEmptyFieldShows()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        game.Click("BlocksMode");
        LayBlock(game, "Square_1x1", Slot(5, 5), "UnfreezeOnExit");
        game.TypeInto("BlockExitCount", "3");
        // This object and the dog's below are held across the edits, so the panels must write into
        // them and not put new ones in their place.
        var ice = Assert.Single(game.Editor!.EditorMode.LevelData!.BlockSlotsData!).Data.ExitActivationData;
        Assert.Equal(3, ice.ExitsRequired);
        game.TypeInto("BlockExitCount", "");

        game.Click("TrainsMode");
        game.DragTo(game.PointOf("Dog3"), Slot(2, 2));
        game.TapCell(Slot(2, 2));
        game.Choose("MechanicType", "Frozen");
        game.TypeInto("TrainExitCount", "2");
        var dog = Assert.Single(game.Editor!.EditorMode.LevelData!.TrainSlotsData).Data.TrainCreationData;
        Assert.Equal(2, dog.MechanicData.ExitsRequired);
        game.TypeInto("TrainExitCount", "");

        Assert.Equal((0, 0), (ice.ExitsRequired, dog.MechanicData.ExitsRequired));
        // The field stays empty and doesn't fill itself with the 0 that the piece now holds.
        Assert.Equal("", game.Read("TrainExitCount"));
    }

    /// <summary>Drags a block of the palette onto a slot and chooses what holds it.</summary>
    private static void LayBlock(TestGame game, string shape, int slot, string heldBy)
    {
        // The blocks' mode has to be on. The slot is both where the block is dropped and where it
        // is tapped, so the shape must cover it; the panel stays open for what the caller sets
        // next.
        game.DragTo(game.PointOf(shape), slot);
        game.TapCell(slot);
        game.Choose("ActivationType", heldBy);
    }

    /// <summary>
    /// Needs a mode in which a tap opens the cell's panel, as after the box is drawn or once the
    /// grid's mode is chosen. The state is set before the colour.
    /// </summary>
    private static void MakeGate(TestGame game, int slot, string color)
    {
        game.TapCell(slot);
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", color);
    }
}

/*
 * Turns the editor's model into a new BraxelLevelData, or throws a LevelBuildException that says
 * why it can't. Build checks the rocks, carries over what the model's source knows, makes tiles,
 * blocks, trains, gates and rocks, then puts gates and rocks in the source's order and checks the
 * result. Gates and rocks get their cell from their index in SlotsData, trains and blocks from
 * their position less the first slot's. The two agree only while SlotsData lists a full box, row
 * by row from its corner. Making the blocks also writes into the model's connection data.
 */
using EditorBlocks = KV.LevelEditor.Blocks;

namespace KV.LevelEditor;

/// <summary>Makes the editor's model into a new level that the game plays. It refuses a level that would not build.</summary>
public static class BraxelLevelDataBuilder
{
    /// <param name="levelFlipperHorizontal">Not used: a level is built as it is drawn, and stored unflipped.</param>
    /// <exception cref="LevelBuildException">The model has no live cell, or a piece that the board can't take.</exception>
    public static BraxelLevelData Build(
        EditorLevelData model,
        LevelFlipperHorizontal? levelFlipperHorizontal = null,
        IReadOnlyList<float>? assignableHeights = null
    )
    {
        var grid = model.GridData;
        // The cell conversions below read SlotsData[0] as their origin, so an empty grid has to
        // stop here with a message instead of failing there on the index.
        if (grid.SlotsData.Count == 0)
            throw new LevelBuildException("Draw at least one cell of the board first.");
        CheckObstacles(grid);

        var level = new BraxelLevelData
        {
            Name = model.Name,
            LevelTime = model.AllowedTime,
            Difficulty = model.Difficulty,
            RewardData = new RewardData { CurrencyType = CurrencyType.Coin, RewardAmount = model.Coins },
            SecondaryRewardData = new RewardData
            {
                CurrencyType = CurrencyType.MetaCurrency,
                RewardAmount = model.MetaReward,
            },
        };
        // Runs after the initializer because it writes currency types into the two RewardData
        // objects made there. The amounts stay the model's, and a model without a source keeps
        // Coin and MetaCurrency.
        if (model.Source is { } source)
            Keep(source, level);
        level.AllGoalsData = new AllGoalsData { Goals = [] };
        level.CameraData = model.CameraData;

        var tiles = GenerateBoardTilesData(grid);
        var blocks = GenerateBlocksCreationData(
            model,
            assignableHeights ?? BlockSystemConfigs.Active.AssignableHeights
        );
        // Borders are worked out from the finished tiles, so the tiles come first. Trains lying in
        // a crate are found inside its block record, not in the train list.
        level.BoardGenerationData = new BoardGenerationData
        {
            TilesData = tiles,
            TrainsCreationData = new TrainsCreationData { Trains = [.. GenerateTrainsCreationData(model)] },
            BlocksCreationData = new BlocksCreationData { Blocks = blocks },
            BordersCreationData = EditorBorderGeneration.GetBorders(tiles),
            ObstaclesCreationData = GenerateObstaclesCreationData(model),
            ExitGatesData = GenerateGateHoles(grid),
        };
        // The walk over the slots yields gates and rocks in board order, so their order can be
        // restored only once both lists are made.
        KeepOrder(model.Source, level.BoardGenerationData);
        CheckBox(level.BoardGenerationData);
        // The very checks that reading a level file makes, so that a level that plays also loads again.
        return (LevelValidator.FirstFault(level) ?? LevelSoundness.FirstFault(level.BoardGenerationData)) is { } fault
            ? throw new LevelBuildException($"The level can't be played: {fault}")
            : level;
    }

    /// <summary>Slot id to level cell, counted from the box's first slot.</summary>
    public static Cell ConvertEditorSlotIdToLevelTilePosition(EditorLevelGridData gridData, int slotId)
    {
        // Column and row are each the slot's less the first slot's. If GridSide were 10, slot 45
        // with a first slot of 23 would give (5 - 3, 4 - 2) = (2, 2). A slot left of or above the
        // first gives a negative coordinate.
        var first = gridData.SlotsData[0].EditorSlotID;
        return new Cell(
            slotId % EditorSlots.GridSide - first % EditorSlots.GridSide,
            FloorDiv(slotId) - first / EditorSlots.GridSide
        );
    }

    /// <summary>Editor grid cells to level cells, by the box's first slot.</summary>
    public static Cell[] GetInvertedCell(EditorLevelGridData gridData, IEnumerable<Cell> cells)
    {
        // Undoes the shift that BraxelEditorLevelDataBuilder.GetInvertedCell adds on loading: with
        // the first slot at (3, 2), editor cell (5, 4) becomes level cell (2, 2).
        var first = Constants.GetXYFromSlotId(gridData.SlotsData[0].EditorSlotID);
        return [.. cells.Select(cell => cell - first)];
    }

    public static TileFactoryData GenerateBoardTilesData(EditorLevelGridData grid)
    {
        var tiles = new TileFactoryData();
        var columns = (int)grid.Columns;
        // SlotsData must hold at least Rows times Columns slots, or the index runs past its end.
        // With 3 columns, row 1 and column 2 read slot 5, the same cell that Walk gives for index
        // 5.
        for (var row = 0; row < grid.Rows; row++)
        {
            var tileRow = new TileRow();
            for (var column = 0; column < columns; column++)
                tileRow.Tiles.Add(TileOf(grid.SlotsData[row * columns + column]));
            tiles.Tiles.Add(tileRow);
        }
        return tiles;
    }

    public static ExitGatesFactoryData GenerateGateHoles(EditorLevelGridData grid)
    {
        var gates = new ExitGatesFactoryData();
        foreach (var (slot, cell) in Walk(grid))
        {
            // TileOf makes an exit tile on the same pair of state and type, so an exit tile and
            // its gate record come together. Change both tests or neither.
            if (slot is not { State: SlotState.Occupied, Type: SlotType.GateHole })
                continue;

            gates.Gates.Add(
                new ExitGateCreationData
                {
                    TilePosition = cell,
                    Colors = slot.GateMechanic.Colors ?? [],
                    EditorSlotID = slot.EditorSlotID,
                    MechanicData = new ExitHoleMechanicData(
                        slot.GateMechanic.MechanicType,
                        slot.GateMechanic.ExitsRequired
                    ),
                }
            );
        }
        return gates;
    }

    public static ObstaclesCreationData GenerateObstaclesCreationData(EditorLevelData model)
    {
        var kept = model.Source?.BoardGenerationData.ObstaclesCreationData.Obstacles ?? [];
        var rocks = new ObstaclesCreationData();
        foreach (var (slot, cell) in Walk(model.GridData))
        {
            if (slot is not { State: SlotState.Occupied, Type: SlotType.Obstacle })
                continue;

            // The activation id is read from the source's rock on the same slot, as the grid slot
            // isn't asked for one. It goes with the slot and not the rock: a rock drawn where a
            // loaded one stood takes over that id.
            var activation = kept.FirstOrDefault(rock => rock.EditorSlotId == slot.EditorSlotID).ActivationId;
            rocks.Obstacles.Add(
                new ObstacleCreationData(
                    slot.EditorSlotID,
                    cell,
                    slot.ObstacleType,
                    slot.Color,
                    slot.UnlockingScore,
                    activation
                )
            );
        }
        return rocks;
    }

    public static List<TrainCreationData> GenerateTrainsCreationData(EditorLevelData model)
    {
        Logger.Info("Save Train Data");
        List<TrainCreationData> trains = [];
        foreach (var slot in model.TrainSlotsData)
        {
            var cells = GetInvertedCell(model.GridData, slot.Data.TrainCreationData.StartingCells);
            // ContentsOf uses the same Covers test to put this train into its crate's record, so
            // listing it here as well would place it twice.
            if (IsTrainCoveredByBlock(cells, model))
                continue;

            var record = CopyTrain(slot.Data.TrainCreationData, cells);
            // The position comes from the slot's anchor, not from the Position in the editor's
            // train record, which CopyTrain leaves behind.
            record.Position = ConvertEditorSlotIdToLevelTilePosition(model.GridData, slot.AnchorSlotId);
            trains.Add(record);
        }
        // ConnectedTrainIDs are indexes into this list. The joined trains are therefore added at
        // its end, and sorting or removing trains afterwards would make the ids point at the wrong
        // members.
        var connections = ConnectedTrains.Connect(trains);
        trains.AddRange(connections);
        // A train marked as connected that no joined train lists among its members could not be
        // placed in any chain, so the build stops and names it.
        if (trains.FirstOrDefault(train => train.ConnectionData.IsConnected && !IsListed(train)) is { } loose)
            throw NoFreeEnd(loose);
        // Two trains may close a ring between them, each joined to the other at both ends.
        if (connections.FirstOrDefault(IsClosed) is { } ring)
            throw NoFreeEnd(trains[ring.ConnectionData.ConnectedTrainIDs[0]]);
        return trains;

        bool IsListed(TrainCreationData member) =>
            connections.Any(parent => parent.ConnectionData.ConnectedTrainIDs.Any(id => trains[id] == member));

        // An open chain shares one cell at each join; a closed one shares one more.
        bool IsClosed(TrainCreationData parent)
        {
            // Two trains of 3 cells in an open chain cover 6 - 1 = 5 cells, but only 4 when both
            // ends meet. Any count other than the open chain's is taken as closed.
            var members = parent.ConnectionData.ConnectedTrainIDs;
            return parent.StartingCells.Length
                != members.Sum(id => trains[id].StartingCells.Length) - (members.Length - 1);
        }
    }

    /// <summary>
    /// Names the member's first cell, so it needs a train with at least one. The cell is counted
    /// from the board's first slot, not from the editor's grid.
    /// </summary>
    private static LevelBuildException NoFreeEnd(TrainCreationData member) =>
        new(
            $"The train at {member.StartingCells[0]} is joined to others with no free end among them: a ring of trains, or three ends on one cell, can't be played."
        );

    /// <summary>Whether a break-on-exit block's rectangle holds one of the cells: that train goes into the crate.</summary>
    public static bool IsTrainCoveredByBlock(IReadOnlyList<Cell> trainCells, EditorLevelData model) =>
        (model.BlockSlotsData ?? []).Any(block => Covers(model.GridData, block, trainCells));

    public static BlockData[] GenerateBlocksCreationData(EditorLevelData model, IReadOnlyList<float> heights)
    {
        List<BlockData> blocks = [];
        foreach (var slot in model.BlockSlotsData ?? [])
        {
            var data = slot.Data;
            var position = ConvertEditorSlotIdToLevelTilePosition(model.GridData, slot.AnchorSlotId);
            // Changes the connected blocks in the model itself, from their own anchors, so a
            // repeated build works the positions out afresh.
            foreach (var child in data.ConnectionData.ConnectedBlocks)
                child.TilePosition = ConvertEditorSlotIdToLevelTilePosition(model.GridData, child.AnchorSlotId);
            // Replaces whatever trains the crate listed before, so that trains moved in or out
            // since the last build are counted right. Other blocks keep their list untouched.
            if (data.ExitActivationData.ActivationType == BlockExitActivationType.BreakOnExit)
                data.ConnectionData.ConnectedTrains = [.. ContentsOf(model, slot, position)];

            // The model's own height isn't used: one is picked from the heights by Dice, or 0 if
            // there are none. The connection data is passed on here, so the writes above must come
            // first.
            blocks.Add(
                RecordOf(data, position) with
                {
                    Height = heights.Count == 0 ? 0 : heights[Dice.Range(0, heights.Count - 1)],
                    ConnectionData = data.ConnectionData,
                    AnchorSlotId = slot.AnchorSlotId,
                }
            );
        }
        return [.. blocks];
    }

    /// <summary>The level's record of an editor block at a cell, with no height, connection or anchor yet.</summary>
    public static BlockData RecordOf(EditorBlocks.BlockData data, Cell position) =>
        new()
        {
            TilePosition = position,
            Colors = data.Colors,
            ShapeType = data.Type,
            LayerType = data.LayerType,
            ExitActivationData = data.ExitActivationData,
            ObstacleType = data.ObstacleType,
            ActivatorType = data.ActivatorType,
            MovementType = data.MovementType,
            TextureType = data.TextureType,
            ExitUrgencyData = data.ExitUrgencyData,
            ActivatorColor = data.ActivatorColor,
        };

    private static IEnumerable<TrainCreationData> ContentsOf(
        EditorLevelData model,
        EditorBlocks.BlockSlotData crate,
        Cell position
    )
    {
        foreach (var train in model.TrainSlotsData)
        {
            var cells = GetInvertedCell(model.GridData, train.Data.TrainCreationData.StartingCells);
            if (!Covers(model.GridData, crate, cells))
                continue;

            var record = CopyTrain(train.Data.TrainCreationData, cells);
            // A train in a crate takes the crate's cell as its position, while its starting cells
            // stay counted from the board's first slot.
            record.Position = position;
            yield return record;
        }
    }

    /// <summary>
    /// Whether a crate's own cells hold one of the cells. The empty corner of an L-shaped crate holds nothing: a dog
    /// lying there lies beside the crate, not in it.
    /// </summary>
    private static bool Covers(EditorLevelGridData grid, EditorBlocks.BlockSlotData block, IReadOnlyList<Cell> cells)
    {
        // Only a break-on-exit block holds trains; a block of another kind covers nothing, even
        // when their cells overlap.
        if (block.Data.ExitActivationData.ActivationType != BlockExitActivationType.BreakOnExit)
            return false;

        var root = ConvertEditorSlotIdToLevelTilePosition(grid, block.AnchorSlotId);
        // The shape's filled cells are offsets from the anchor: with the anchor at (2, 1), offset
        // (1, 0) is board cell (3, 1). A single shared cell is enough to put the whole train in
        // the crate.
        var filled = EditorShapes.Filled(EditorShapes.TableOf(block.Data.Type)).Select(cell => root + cell).ToHashSet();
        return cells.Any(filled.Contains);
    }

    /// <summary>
    /// Position and connection data are left out on purpose: the caller sets the position, which
    /// differs inside a crate, and joins are worked out anew by ConnectedTrains.
    /// </summary>
    private static TrainCreationData CopyTrain(TrainCreationData train, Cell[] cells) =>
        new()
        {
            Colors = train.Colors,
            TrainSize = train.TrainSize,
            StartingCells = cells,
            MovementType = train.MovementType,
            MechanicData = train.MechanicData,
            ActivatorData = train.ActivatorData,
        };

    private static BaseTileCreationData TileOf(EditorSlotData slot)
    {
        // An occupied obstacle slot falls through to an open tile, since its rock is stored as a
        // record of its own.
        BaseTileCreationData tile = (slot.State, slot.Type) switch
        {
            (SlotState.Vacant, SlotType.ColorLocked) => new ColorRestrictedTileCreationData { Color = slot.Color },
            (SlotState.Occupied, SlotType.GateHole) => new ExitTileCreationData(),
            (SlotState.Disabled, SlotType.Blocker) => new BlockerTileCreationData(),
            (SlotState.Disabled, SlotType.Disabled) => new UnAvailableTileCreationData(),
            _ => new OpenTileCreationData(),
        };
        (tile.Id, tile.EditorSlotID) = (slot.Id, slot.EditorSlotID);
        return tile;
    }

    /// <summary>The slots in the box's order, each with its level cell.</summary>
    private static IEnumerable<(EditorSlotData Slot, Cell Cell)> Walk(EditorLevelGridData grid)
    {
        // The cell comes from the index alone: with 4 columns, index 6 is column 2 of row 1.
        // Columns must be at least 1, or the division throws.
        var columns = (int)grid.Columns;
        for (var i = 0; i < grid.SlotsData.Count; i++)
            yield return (grid.SlotsData[i], new Cell(i % columns, i / columns));
    }

    private static void CheckObstacles(EditorLevelGridData grid)
    {
        // Looks only at occupied obstacle slots and reports the first of a kind other than the two
        // rocks.
        var rock = grid.SlotsData.FirstOrDefault(slot =>
            slot is { State: SlotState.Occupied, Type: SlotType.Obstacle }
            && slot.ObstacleType is not (ObstacleType.SimpleRock or ObstacleType.ColoredRock)
        );
        if (rock is not null)
        {
            throw new LevelBuildException(
                $"Slot {rock.EditorSlotID} is an obstacle of kind {rock.ObstacleType}: choose a simple or a coloured rock."
            );
        }
    }

    private static void CheckBox(BoardGenerationData board)
    {
        var tiles = board.TilesData;
        var outside = board
            .TrainsCreationData.Trains.SelectMany(train => train.StartingCells)
            .Concat(board.BlocksCreationData.Blocks.SelectMany(BlockFootprints.Of))
            .Where(cell => !tiles.Contains(cell));
        // The query runs lazily, so the loop throws at the first cell outside and does nothing
        // when there is none.
        foreach (var cell in outside)
            throw new LevelBuildException(
                $"A train or block lies outside the board, at {cell}: draw the board under it."
            );
    }

    /// <summary>Ties go by the order of records, so a loaded level's gates and rocks keep theirs; new ones follow.</summary>
    private static void KeepOrder(BraxelLevelData? source, BoardGenerationData board)
    {
        if (source is null)
            return;

        var gates = source.BoardGenerationData.ExitGatesData.Gates.Select(gate => gate.EditorSlotID).ToList();
        var rocks = source
            .BoardGenerationData.ObstaclesCreationData.Obstacles.Select(rock => rock.EditorSlotId)
            .ToList();
        // OrderBy is stable, so pieces of equal rank stay in board order. If the source lists
        // gates on slots 40 and 12 and the board now has 12, 25 and 40, the result is 40, 12, 25.
        board.ExitGatesData.Gates = [.. board.ExitGatesData.Gates.OrderBy(gate => Rank(gates, gate.EditorSlotID))];
        board.ObstaclesCreationData.Obstacles =
        [
            .. board.ObstaclesCreationData.Obstacles.OrderBy(rock => Rank(rocks, rock.EditorSlotId)),
        ];
    }

    /// <summary>
    /// IndexOf gives -1 for a slot the source didn't have, which would sort new pieces first; the
    /// largest int puts them last.
    /// </summary>
    private static int Rank(List<int> order, int slot) =>
        order.IndexOf(slot) is >= 0 and var rank ? rank : int.MaxValue;

    private static void Keep(BraxelLevelData source, BraxelLevelData level)
    {
        // The source's flip flags are not copied, because a set flag would make
        // BraxelEditorLevelDataBuilder mirror the tiles on the next load.
        level.LevelId = source.LevelId;
        level.LevelUId = source.LevelUId;
        level.IsFtueLevel = source.IsFtueLevel;
        level.MechanicType = source.MechanicType;
        level.RewardData.CurrencyType = source.RewardData.CurrencyType;
        level.SecondaryRewardData.CurrencyType = source.SecondaryRewardData.CurrencyType;
    }

    /// <summary>
    /// Rounds down where integer division would round towards zero, which differs only for negative
    /// ids: with a side of 10, slot -1 gives row -1, not 0.
    /// </summary>
    private static int FloorDiv(int slotId) => (int)MathF.Floor(slotId / (float)EditorSlots.GridSide);
}

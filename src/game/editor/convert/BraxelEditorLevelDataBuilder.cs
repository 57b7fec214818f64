using EditorBlocks = KV.LevelEditor.Blocks;
using TrainData = KV.LevelEditor.Trains.TrainData;

namespace KV.LevelEditor;

/// <summary>Reads a level into the editor's model, on the editor cells it was drawn on. The level is left as it was.</summary>
public static class BraxelEditorLevelDataBuilder
{
    /// <summary>None without a level.</summary>
    /// <exception cref="LevelBuildException">The level has no floor to place.</exception>
    public static EditorLevelData? Build(
        BraxelLevelData? sourceLevelData,
        LevelFlipperHorizontal? levelFlipperHorizontal
    )
    {
        if (sourceLevelData is null)
            return null;
        if (sourceLevelData.BoardGenerationData.TilesData.RowCount == 0)
            throw new LevelBuildException("The level has no tiles, so there is nothing to place on the grid.");

        // A copy through the level file, which also gives the cells their editor slots if they lack them.
        var copy = LevelFile.Read(LevelFile.Write(sourceLevelData), sourceLevelData.Name);
        if (sourceLevelData.IsFlippedHorizontally || sourceLevelData.IsFlippedVetically)
            KeepDrawnSlots(sourceLevelData.BoardGenerationData, copy.BoardGenerationData);
        var model = EditorLevelData.CreateNew();
        (model.Name, model.CameraData, model.Source) = (sourceLevelData.Name, copy.CameraData, copy);
        var flipper = levelFlipperHorizontal ?? new LevelFlipperHorizontal();
        if (copy.IsFlippedHorizontally)
        {
            flipper.FlipHorizontallySpecificLevel(copy, false);
            model.IsFlippedHorizontally = true;
        }
        if (copy.IsFlippedVetically)
        {
            flipper.FlipVerticallySpecificLevel(copy, false);
            model.IsFlippedVetically = true;
        }

        var board = copy.BoardGenerationData;
        model.GridData = BuildGridData(board);
        model.TrainSlotsData = BuildTrainsData(model.GridData, board.TrainsCreationData, board.BlocksCreationData);
        model.BlockSlotsData = BuildBlocksData(model.GridData, board.BlocksCreationData);
        model.AllowedTime = copy.LevelTime;
        (model.Difficulty, model.Coins, model.MetaReward) = (
            copy.Difficulty,
            (int)copy.RewardData.RewardAmount,
            (int)copy.SecondaryRewardData.RewardAmount
        );
        model.ExitGatesData = new ExitGatesFactoryData();
        UpdateGridData(model.GridData, board);
        return model;
    }

    // The file numbers tiles afresh by where they are stored when they don't run from one corner, as a mirrored
    // board's don't. A mirrored level keeps the slots it was drawn on, which its gates, rocks and blocks' parts name
    // too, so that the rows mirrored back lie where they were drawn.
    private static void KeepDrawnSlots(BoardGenerationData source, BoardGenerationData copy)
    {
        var tiles = source.TilesData.Tiles.SelectMany(row => row.Tiles).ToList();
        var slots = tiles.Select(tile => tile.EditorSlotID).ToHashSet();
        if (slots.Count != tiles.Count || slots.Any(slot => slot is < 0 || slot >= Constants.TotalGridCells))
            return;

        foreach (var (drawn, tile) in tiles.Zip(copy.TilesData.Tiles.SelectMany(row => row.Tiles)))
            tile.EditorSlotID = drawn.EditorSlotID;
        foreach (var (drawn, gate) in source.ExitGatesData.Gates.Zip(copy.ExitGatesData.Gates))
            gate.EditorSlotID = drawn.EditorSlotID;
        var rocks = copy.ObstaclesCreationData.Obstacles;
        for (var i = 0; i < rocks.Count; i++)
            rocks[i] = rocks[i] with { EditorSlotId = source.ObstaclesCreationData.Obstacles[i].EditorSlotId };
        KeepAnchors(source.BlocksCreationData.Blocks, copy.BlocksCreationData.Blocks);
    }

    private static void KeepAnchors(BlockData[] source, BlockData[] copy)
    {
        foreach (var (drawn, block) in source.Zip(copy))
        {
            block.AnchorSlotId = drawn.AnchorSlotId;
            KeepAnchors(drawn.ConnectionData.ConnectedBlocks, block.ConnectionData.ConnectedBlocks);
        }
    }

    public static int ConvertLevelTilePositionToEditorSlotId(EditorLevelGridData gridData, Cell position) =>
        EditorSlots.SlotOf(position, CornerOf(gridData));

    /// <summary>Level cells to editor grid cells, by the slot of the box's cell (0, 0).</summary>
    public static Cell[] GetInvertedCell(EditorLevelGridData gridData, IEnumerable<Cell> cells)
    {
        var first = Constants.GetXYFromSlotId(CornerOf(gridData));
        return [.. cells.Select(cell => cell + first)];
    }

    // The slot of the box's cell (0, 0). A flipped-back row starts with its last cell, so the first slot won't do:
    // it would put the dogs and blocks of a flipped level as far over as the board is wide.
    private static int CornerOf(EditorLevelGridData gridData) => gridData.SlotsData.Min(slot => slot.EditorSlotID);

    public static EditorLevelGridData BuildGridData(BoardGenerationData board)
    {
        var tiles = board.TilesData;
        var grid = new EditorLevelGridData { Rows = tiles.RowCount, Columns = tiles.ColumnCount };
        foreach (var tile in tiles.Tiles.SelectMany(row => row.Tiles))
        {
            var (type, state, color) = tile switch
            {
                UnAvailableTileCreationData => (SlotType.Disabled, SlotState.Disabled, GameColors.Aqua),
                ColorRestrictedTileCreationData colored => (SlotType.ColorLocked, SlotState.Locked, colored.Color),
                BlockerTileCreationData => (SlotType.Blocker, SlotState.Disabled, GameColors.Aqua),
                _ => (SlotType.Normal, SlotState.Vacant, GameColors.Aqua),
            };
            grid.SlotsData.Add(
                new EditorSlotData
                {
                    Id = tile.Id,
                    EditorSlotID = tile.EditorSlotID,
                    Type = type,
                    State = state,
                    Color = color,
                }
            );
        }
        return grid;
    }

    public static List<TrainSlotData> BuildTrainsData(
        EditorLevelGridData gridData,
        TrainsCreationData trains,
        BlocksCreationData blocks
    )
    {
        var crated = blocks
            .Blocks.Where(block => block.ExitActivationData.ActivationType == BlockExitActivationType.BreakOnExit)
            .SelectMany(block => block.ConnectionData.ConnectedTrains);
        return
        [
            .. trains
                .Trains.Concat(crated)
                .Where(train => train.MechanicData.MechanicType != TrainMechanicType.Connected)
                .Select(train => new TrainSlotData
                {
                    AnchorSlotId = ConvertLevelTilePositionToEditorSlotId(gridData, train.Position),
                    Data = new TrainData
                    {
                        IsOnGrid = true,
                        TrainCreationData = new TrainCreationData
                        {
                            Colors = train.Colors,
                            // A file may leave the size out, or give another: the dog plays as long as its cells.
                            TrainSize = train.StartingCells.Length,
                            Position = train.Position,
                            MovementType = train.MovementType,
                            MechanicData = train.MechanicData,
                            ActivatorData = train.ActivatorData,
                            StartingCells = GetInvertedCell(gridData, train.StartingCells),
                        },
                    },
                }),
        ];
    }

    public static List<EditorBlocks.BlockSlotData> BuildBlocksData(
        EditorLevelGridData gridData,
        BlocksCreationData blocks
    ) =>
        [
            .. blocks.Blocks.Select(block => new EditorBlocks.BlockSlotData
            {
                AnchorSlotId = ConvertLevelTilePositionToEditorSlotId(gridData, block.TilePosition),
                Data = new EditorBlocks.BlockData
                {
                    Colors = block.Colors,
                    Height = block.Height,
                    Type = block.ShapeType,
                    Shape = EditorShapes.TableOf(block.ShapeType),
                    TilePosition = block.TilePosition,
                    LayerType = block.LayerType,
                    ObstacleType = block.ObstacleType,
                    ActivatorType = block.ActivatorType,
                    MovementType = block.MovementType,
                    TextureType = block.TextureType,
                    ExitActivationData = block.ExitActivationData,
                    ConnectionData = block.ConnectionData,
                    ExitUrgencyData = block.ExitUrgencyData,
                    ActivatorColor = block.ActivatorColor,
                },
            }),
        ];

    /// <summary>Marks the slots under gates and rocks; a rock wins over a gate on the same slot.</summary>
    public static void UpdateGridData(EditorLevelGridData gridData, BoardGenerationData board)
    {
        foreach (var slot in gridData.SlotsData)
        {
            foreach (var gate in board.ExitGatesData.Gates.Where(gate => gate.EditorSlotID == slot.EditorSlotID))
            {
                (slot.Id, slot.Type, slot.State) = (gate.EditorSlotID, SlotType.GateHole, SlotState.Occupied);
                slot.GateMechanic = new ExitHoleEditorData(
                    gate.Colors,
                    gate.MechanicData.MechanicType,
                    gate.MechanicData.ExitsRequired
                );
            }
            foreach (
                var rock in board.ObstaclesCreationData.Obstacles.Where(rock => rock.EditorSlotId == slot.EditorSlotID)
            )
            {
                (slot.ObstacleType, slot.Type, slot.State) = (rock.Type, SlotType.Obstacle, SlotState.Occupied);
                (slot.UnlockingScore, slot.Color) = (rock.ExitCount, rock.Color);
            }
        }
    }
}

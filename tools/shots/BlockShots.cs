/*
 * Draws small boards in code, plays them in the headless game and takes pictures of their blocks.
 * Each entry in Shots names a method that builds a level on Floor, hands it to Start and then asks
 * the studio for pictures, often driving the game on between them. Edits such as Striped or
 * KeyLock are delegates that change a block's data, so a sum of two applies both, left first.
 * Cells are (column, row), with row 0 at the bottom, where Floor puts its dog and gate; blocks are
 * therefore laid out from the top down or from row 1 up.
 */
using static KV.Loopwick.Board.Blocks.BlockShapeType;
using static KV.Loopwick.Board.GameColors;
using static Tintrove.Tools.SketchBlocks;

namespace Tintrove.Tools;

/// <summary>Every kind of block, at rest and as it opens, and every shape.</summary>
internal sealed class BlockShots : IShotSeries
{
    /// <summary>
    /// Each entry holds the method itself and not its result, so reading the list launches no game.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("blocks-movable", Movable),
            new("blocks-locked", Locked),
            new("blocks-offers", Offers),
            new("blocks-shapes", Shapes),
            new("blocks-counters", Counters),
        ];

    /// <summary>The smallest blocks that carry a number or marks, on the largest board of the pack.</summary>
    private static void Counters(Studio studio)
    {
        // A block's cell is its lowest left corner, and the shape's name gives rows before
        // columns. So Rectangle_2x1 at (4, 12) fills rows 12 and 13 of column 4, while
        // Rectangle_1x2 at (6, 13) fills columns 6 and 7 of the top row. A shape placed too near
        // the next one's corner would overlap it.
        Start(
            studio,
            Floor(10, 14)
                .Ice((0, 13), Square_1x1, 12)
                .Ice((1, 13), Rectangle_1x2, 3)
                .Crate((3, 13), Square_1x1, 8)
                .Crate((4, 12), Rectangle_2x1, 15)
                .Block((5, 13), color: Red, edit: KeyLock(2))
                .Block((6, 13), Rectangle_1x2, Green, KeyLock(11))
                .Block((8, 13), color: Blue, edit: Screws(Red, Yellow, Green))
                .Block((8, 12), Rectangle_1x2, Pink, Screws(Blue, Blue, Orange, Purple))
                .Block((0, 11), color: Yellow, edit: TimeBomb(45))
                .Block((1, 11), Rectangle_1x2, Aqua, TimeBomb(9))
                .Block((5, 11), edit: Held(BlockExitActivationType.CoinLocked))
                .Block((6, 11), edit: Held(BlockExitActivationType.RVLocked))
                .Block((7, 11), color: Orange, edit: SketchBlocks.Key)
                .Block((8, 11), color: Purple, edit: ScrewDriver(Yellow))
                .Block((9, 11), color: Green, edit: Over(Red))
                .Barrier((0, 9), (9, 9))
                .Rope((0, 8), (9, 8), 0)
        );
        studio.Snap();
    }

    /// <summary>
    /// Follows one game through five pictures, so each step starts from the state that the step
    /// before left. The times between them belong together: changing one moves all the later
    /// pictures.
    /// </summary>
    private static void Movable(Studio studio)
    {
        var game = Start(
            studio,
            Floor(8, 11)
                .Block((0, 10))
                .Block((1, 10), Rectangle_1x2, Purple, Horizontal)
                .Block((3, 10), color: Orange, edit: Horizontal)
                .Block((4, 9), Rectangle_2x1, Green, Vertical)
                .Block((6, 9), Square_2x2, Blue)
                .Block((0, 8), L_2x2_0, Red, Striped)
                .Block((2, 8), Square_2x2, Yellow, Over(Blue) + Vertical)
                .Block((5, 8), color: Pink, edit: Over(Green))
                .Block((0, 6), color: Yellow, edit: SketchBlocks.Key)
                .Block((1, 6), Rectangle_1x2, Blue, SketchBlocks.Key + Striped)
                .Block((4, 6), color: Green, edit: ScrewDriver(Red))
                .Block((6, 6), Square_2x2, Orange, ScrewDriver(Blue) + Striped)
                .Block((0, 3), Rectangle_2x1, Red)
                .Block((1, 3), Rectangle_2x1, Blue)
                .Block((2, 3), color: Green)
                .Group((0, 3), (1, 3), (2, 3))
                .Block((4, 4), color: Pink, edit: TimeBomb(45))
                .Block((6, 3), Square_2x2, Yellow, TimeBomb(4))
        );
        studio.Snap();
        // The picture at rest comes before this call, and the later ones count from it.
        game.Systems.LevelSystem.StartLevel();
        game.Run(1.05f);
        studio.Snap("burning");
        // The freeze and the hammer's aiming view are put on together, so that one picture shows
        // both. The aiming view is taken off again below, before the run to the explosion and the
        // press on a block.
        game.Systems.LevelSystem.LevelFreezeTimer.ApplyFreezeTime(1);
        EventManager.DoFireActivateBoosterExecutionView(BoosterType.Punch);
        game.Run(0.8f);
        studio.Snap("frozen-and-aimed-at");
        EventManager.DoFireActivateBoosterExecutionView(BoosterType.None);
        // Since StartLevel the game has now run 1.05 + 0.8 + 2.35 = 4.2 seconds, just over the 4
        // given to the yellow block's TimeBomb. The pink block's 45 is still far off. A shorter
        // run could take the picture before the blast.
        game.Run(2.35f);
        studio.Snap("exploding");
        // This is the middle one of the three grouped blocks. It is pulled 0.9 of a cell to the
        // right and 0.1 down and isn't released, so the picture shows it in the hand.
        game.Press((1, 3));
        game.MoveTo(new Vector2(1.9f, 2.9f));
        game.Run(1);
        studio.Snap("held");
    }

    /// <summary>
    /// Puts counts that two departing blocks can use up, such as ice 1 and crate 1, beside counts
    /// that they can't, such as ice 12 and crate 8. The later pictures thus have both opened and
    /// closed blocks to show.
    /// </summary>
    private static void Locked(Studio studio)
    {
        var game = Start(
            studio,
            Floor(8, 11)
                .Ice((0, 10), Square_1x1, 12)
                .Ice((1, 9), Square_2x2, 1)
                .Crate((4, 10), Square_1x1, 8)
                .Crate((5, 9), Rectangle_2x3, 1)
                .Crate((3, 8), L_2x2_0, 4)
                .Block((0, 7), color: Red, edit: KeyLock(1))
                .Block((1, 6), Square_2x2, Blue, KeyLock(2))
                .Block((4, 6), color: Green, edit: Screws(Red, Blue))
                .Block((5, 6), Rectangle_2x3, Purple, Screws(Yellow, Green, Red))
                .Block((0, 5), edit: Held(BlockExitActivationType.CoinLocked))
                .Block((3, 5), Rectangle_1x2, edit: Held(BlockExitActivationType.RVLocked))
                .Block((6, 5), edit: SketchBlocks.Key)
                .Block((7, 5), edit: ScrewDriver(Green))
                .Rope((0, 4), (5, 4), 0)
                .Rope((7, 4), (7, 2), 2)
                .Barrier((0, 3), (3, 3))
                .Barrier((5, 1), (5, 3))
        );
        studio.Snap();
        // These two tiles hold the key and the green screwdriver. Punching them directly needs no
        // gate or drag, and both go before the game runs on, so their effects overlap in the
        // pictures. An empty tile gives null and is passed over silently, so a change to the
        // layout must keep these cells in step.
        game.Board.Blocks.GetBlockOnTile((6, 5))?.OnGotPunched();
        game.Board.Blocks.GetBlockOnTile((7, 5))?.OnGotPunched();
        game.Run(0.3f);
        studio.Snap("breaking");
        game.Run(1.1f);
        studio.Snap("opening");
        game.Run(2);
        studio.Snap("open");
    }

    /// <summary>What no shipped setting turns on: price tags, an outline, and a layer on its way through a gate.</summary>
    private static void Offers(Studio studio)
    {
        var game = Start(
            studio,
            Floor(6, 7)
                .Ice((0, 5), Square_2x2, 6)
                .Block((3, 5), Rectangle_1x2, edit: Held(BlockExitActivationType.RVLocked))
                .Block((0, 2), L_2x2_0, Blue)
                .Block((4, 2), Square_2x2, Red, Over(Yellow))
        );
        var costs = Configs.GameConfigs.BlockSystemConfigs.BlockCostConfigs;
        // Start has already built the board by now, so the game is restarted below for the blocks
        // to be made under these settings. The blocks are looked up only after that restart.
        costs.IsMechanicBlocksCoinDriven = costs.IsRvBlockRvDriven = true;
        game.Systems.GameSystem.RestartGame();
        game.Run(1);
        var blocks = game.Board.Blocks;
        blocks.GetBlockOnTile((0, 2))?.Node.GetAllBelow<BlockOutline>().Single().SetEnabled(true);
        // The board's columns are 0 to 5, so x = 6 lies just beyond the right edge, and the layer
        // leaves past the block that fills columns 4 and 5. The run that follows is only 0.08
        // seconds, to catch it on its way.
        blocks.GetBlockOnTile((4, 2))?.Layers.ExitSecondLayerThroughGate(Directions.Right, new Vector3(6, 0, 3));
        game.Run(0.08f);
        studio.Snap();
    }

    /// <summary>
    /// Draws the same arrangement once for each kind, in a new game each time, so that the pictures
    /// can be compared shape by shape.
    /// </summary>
    private static void Shapes(Studio studio)
    {
        (string Name, Action<BlockData> Kind)[] kinds =
        [
            ("striped", Striped + Horizontal),
            ("ice", Held(BlockExitActivationType.UnfreezeOnExit, 15)),
            ("crate", Held(BlockExitActivationType.BreakOnExit, 7)),
            ("lock", KeyLock(3)),
        ];
        // The query runs anew for each kind but gives the same order each time. Sorting by height
        // is what lets the packing below work: the last shape placed in a row is also its tallest.
        var shapes = Enum.GetValues<BlockShapeType>()
            .Where(shape => shape != ConnectedBlock_1)
            .OrderBy(shape => SizeOf(shape).Y);
        foreach (var (name, kind) in kinds)
        {
            // The corner is where the next shape goes, and top is the first row above the current
            // line of shapes. Both start at row 1, since row 0 has the dog and the gate.
            var (level, corner, top) = (Floor(20, 20), new Cell(0, 1), 1);
            foreach (var (i, shape) in shapes.Index())
            {
                var size = SizeOf(shape);
                // A shape may end exactly at the edge: 17 + 3 = 20 stays in the line, but 18 + 3 =
                // 21 starts a new one at column 0, on row top.
                corner = corner.X + size.X > 20 ? (0, top) : corner;
                // Colors repeat after 18 shapes, so the shape with index 18 gets the same color as
                // the one with index 0.
                level = level.Block(corner, shape, (GameColors)(i % 18), kind);
                (corner, top) = (corner + (size.X, 0), corner.Y + size.Y);
            }
            Start(studio, level);
            studio.Snap(name);
        }
    }

    /// <summary>
    /// Measures the shape's own footprint, so Shapes needs no table of sizes to keep up to date.
    /// </summary>
    private static Cell SizeOf(BlockShapeType shape) => new BlockShapeData(BlockFootprints.Of(shape)).Size;

    /// <summary>An empty board but for one dog, for scale, and its gate in the bottom row.</summary>
    private static BraxelLevelData Floor(int columns, int rows)
    {
        // Each dot brings its own trailing space, so the pieces join without separators.
        string Dots(int count) => string.Concat(Enumerable.Repeat(". ", count));
        // The dog takes three cells and the gate one, which leaves columns - 4 dots: six columns
        // give "R R R . . r". With fewer than four columns the count is negative and
        // Enumerable.Repeat throws. The row is appended last because the last line drawn is row 0.
        return Sketch.Board(
            string.Join('\n', Enumerable.Repeat(Dots(columns), rows - 1).Append($"R R R {Dots(columns - 4)}r"))
        );
    }

    /// <summary>
    /// Runs one second before returning, so the callers' own times count from a board that has had
    /// that long to settle.
    /// </summary>
    private static HeadlessGame Start(Studio studio, BraxelLevelData level)
    {
        var game = studio.Launch(new HeadlessOptions().WithLevel(level));
        game.EnterLevel();
        game.Run(1);
        return game;
    }
}

/*
 * Drags blocks by pointer and reads back the cells they end on as "xy xy", where 42 is column 4,
 * row 2. Yard puts its three drawn rows at y 2 to 4, above a wall row and a dog that the blocks
 * can't reach, and Open is a Yard with nothing in the way. Blocked also compares the grid with
 * where the blocks are drawn, so each call checks that the two agree. One test drives a
 * BlockSystem directly through AimingBoard, without a playing level.
 */
using static KV.Loopwick.Board.Blocks.BlockShapeType;
using static Tintrove.Tools.SketchBlocks;

namespace Tintrove.Tests;

public sealed class BlockDragTests
{
    /// <summary>Three rows to draw in, over a dog that is walled off from them.</summary>
    private static BraxelLevelData Yard(string rows) =>
        Sketch.Board($"{rows.Replace('/', '\n')}\n_ _ _ _ _ _ _\nR R R . . . r");

    /// <summary>
    /// The block starts on columns 0 and 1. A rock or colour tile at (4, 3) stops it on 2 and 3, a
    /// gate at (5, 3) on 3 and 4, and the edge on 5 and 6, though the finger runs on to x 7.2.
    /// </summary>
    [Theory]
    [InlineData(". . . . . . ./. . . . 9 . ./. . . . . . .", "22 32 23 33")]
    [InlineData(". . . . . . ./. . . . ~r . ./. . . . . . .", "22 32 23 33")]
    [InlineData(". . . . . . ./. . . . . r ./. . . . . . .", "32 42 33 43")]
    [InlineData(". . . . . . ./. . . . . . ./. . . . . . .", "52 62 53 63")]
    public void A_flung_block_stops_before_rocks_colour_tiles_gates_and_the_edge(string rows, string expected)
    {
        using var game = TestGame.Playing(Yard(rows).Block((0, 2), Square_2x2));

        game.Drag([new Vector2(0.5f, 2.5f), new(7.2f, 2.5f)]);

        // A rock's cell reads as Block but belongs to no drawn block, so it is passed in to be
        // left out.
        Assert.Equal(expected, rows.Contains('9') ? game.Blocked(new Cell(4, 3)) : game.Blocked());
    }

    [Fact]
    public void A_block_that_cannot_move_only_shakes_when_it_is_let_go()
    {
        using var game = TestGame.Playing(Yard(". . . . . . ./. . . . . . ./. . . . . . .").Ice((0, 2), Square_1x1, 1));

        game.Touch((0, 2));
        game.Run(1);

        Assert.Equal((0, 0), (game.Audio.Count(SoundType.BlockPick), game.Audio.Count(SoundType.BlockDrop)));
        Assert.Equal("02", game.Blocked());
    }

    [Fact]
    public void A_block_slides_round_a_corner_that_it_only_clips()
    {
        using var game = TestGame.Playing(Yard(". . . . . . ./. . # . . . ./. . . . . . .").Block((0, 2)));

        // Raised by 0.3, the block overlaps row 3, where the wall at (2, 3) stands. It has to slip
        // down under the wall to get past and end on (4, 2).
        game.Drag([new Vector2(0.5f, 2.5f), new(0.5f, 2.8f), new(4.5f, 2.8f)]);

        Assert.Equal("42", game.Blocked());
    }

    [Theory]
    [InlineData(1 / 60f, 1 / 60f)]
    [InlineData(1 / 144f, 1 / 144f)]
    [InlineData(1 / 240f, 1 / 240f)]
    [InlineData(0.001f, 0.03f)]
    public void A_block_dragged_slowly_leans_its_way_at_any_frame_rate(float frame, float next)
    {
        var level = Yard(". . . . . . ./. . . . . . ./. . . . . . .").Block((0, 2));
        using var game = TestGame.Playing(level, new HeadlessOptions { Pace = [frame, next] });
        var pivot = game.Board.Blocks.BlocksOnBoard[0].Node.Find("Pivot")!;

        // A cell a second, which is slow enough for the block to keep up with the finger.
        game.Press((0, 2));
        // Advancing by the length of the coming frame keeps the pointer's speed the same at each
        // pace, even the uneven one.
        for (var x = 0.5f; x < 1.5f; x += game.NextFrameTime)
        {
            Input.MovePointer(game.ScreenPointOf(new Vector2(x, 2.5f)));
            game.Step();
        }

        // Read while the block is still held and moving right, which leans it by a negative angle
        // about Z.
        Assert.Equal(-Configs.GameConfigs.BlockSystemConfigs.MaxTiltAngle, pivot.LocalEuler.Z, 0.3f);
    }

    [Theory]
    [InlineData(BlockMovementType.HorizontalOnly, "13")]
    [InlineData(BlockMovementType.VerticalOnly, "34")]
    [InlineData(BlockMovementType.BothAxis, "14")]
    public void A_block_keeps_to_its_axis(BlockMovementType movement, string expected)
    {
        using var game = TestGame.Playing(Open().Block((3, 3), edit: block => block.MovementType = movement));

        game.Drag((3, 3), (1, 4));

        Assert.Equal(expected, game.Blocked());
        // Moving a block must not start the level's clock.
        Assert.Equal(0, game.Systems.LevelSystem.LevelTimer.TimePassed);
    }

    [Theory]
    [InlineData(BlockTextureType.None, BlockMovementType.BothAxis, "Paw")]
    [InlineData(BlockTextureType.Stripe, BlockMovementType.BothAxis, "Paw")]
    [InlineData(BlockTextureType.Stripe, BlockMovementType.HorizontalOnly, "Horizontal")]
    [InlineData(BlockTextureType.None, BlockMovementType.VerticalOnly, "Vertical")]
    public void A_block_shows_how_it_slides_whatever_its_coat(
        BlockTextureType texture,
        BlockMovementType movement,
        string mark
    )
    {
        using var game = TestGame.Playing(
            Open()
                .Block(
                    (3, 3),
                    edit: block =>
                    {
                        block.TextureType = texture;
                        block.MovementType = movement;
                    }
                )
        );

        var block = game.Board.Blocks.BlocksOnBoard.Single().Node;
        // A mark counts only if it is active and its mesh has indices, as an active node with an
        // empty mesh draws nothing.
        string[] shown =
        [
            .. new[] { "Paw", "Horizontal", "Vertical" }.Where(name =>
                block.Find(name) is { ActiveInScene: true } mark && mark.Require<MeshRenderer>().Mesh.Indices.Length > 0
            ),
        ];
        Assert.Equal([mark], shown);
    }

    /// <summary>
    /// The finger takes the block by its centre, so (5, 3) leaves it at (4.5, 2.5), and both halves
    /// go to the even 4 and 2. With (6, 3.01) it is at (5.5, 2.51), which gives 6 and 3.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "42")]
    [InlineData(6, 3.01f, "63")]
    public void A_block_let_go_halfway_lands_on_the_even_cell(float x, float y, string expected)
    {
        using var game = TestGame.Playing(Open().Block((0, 3)));

        game.Drag([new Vector2(0.5f, 3.5f), new(x, y)]);

        Assert.Equal(expected, game.Blocked());
    }

    /// <summary>
    /// The block's right side is at x 3, so a finger at 4.9 is 1.9 cells away and takes it, while
    /// one at 5.1 is 2.1 away and doesn't. Both come down on the rope.
    /// </summary>
    [Theory]
    [InlineData(4.9f, "24")]
    [InlineData(5.1f, "23")]
    public void The_finger_reaches_two_cells_and_over_a_rope(float x, string expected)
    {
        using var game = TestGame.Playing(Open().Block((2, 3)).Rope((4, 3), (5, 3), 1));

        game.Drag([new Vector2(x, 3.5f), new(x, 4.5f)]);

        // The rope's two cells read as blocks too, so they are cut from the text.
        Assert.Equal(expected, game.Blocked().Replace("43 53", "").Trim());
    }

    [Fact]
    public void A_touch_that_a_booster_takes_starts_no_drag_and_never_means_a_rope()
    {
        using var game = new TestGame();
        var board = new AimingBoard();
        var blocks = new BlockSystem(board, Scenes.Active.Root);
        blocks.Create(Open().Rope((4, 3), (5, 3), 1).Block((2, 3)).BoardGenerationData.BlocksCreationData);

        // The touch is on the rope itself, yet the booster must be offered the block at (2, 3).
        // Had a drag begun, the move that follows could take the block off its cells and fail the
        // test in StorePreviousTileState.
        Assert.True(blocks.OnMovementStarted(TileGrid.GridToWorld((4, 3))));
        blocks.OnMove(TileGrid.GridToWorld((4, 4)));
        game.Run(0.5f);
        blocks.OnMovementEnded();

        Assert.Equal(new Cell(2, 3), Assert.IsType<SimpleBlock>(board.Target).Anchor);
    }

    [Fact]
    public void A_group_moves_as_one_through_a_restart_and_falls_apart_without_its_middle()
    {
        using var game = TestGame.Playing(
            Open().Block((0, 2)).Block((1, 2)).Block((1, 3)).Group((0, 2), (1, 2), (1, 3))
        );

        game.Drag((0, 2), (2, 2));
        Assert.Equal("22 32 33", game.Blocked());
        // Up one and then right three takes 22 32 33 to 53 63 64, led by a different member than
        // the first drag.
        game.Drag((3, 3), (3, 4));
        game.Drag((3, 3), (6, 3));
        Assert.Equal("53 63 64", game.Blocked());

        game.RestartAndWait();
        Assert.Equal("02 12 13", game.Blocked());
        game.Drag((1, 3), (3, 3));
        // With (3, 2) gone, (2, 2) and (3, 3) touch only at a corner, so each has to move alone.
        game.PunchBlock((3, 2));
        game.Drag((2, 2), (0, 2));
        game.Drag((3, 3), (5, 4));

        Assert.Equal("02 54", game.Blocked());
        Assert.Null(game.Board.Node.Find("Bracket"));
    }

    [Fact]
    public void A_group_that_loses_an_end_stays_joined()
    {
        using var game = TestGame.Playing(
            Open().Block((0, 2)).Block((1, 2)).Block((2, 2)).Group((0, 2), (1, 2), (2, 2))
        );

        game.PunchBlock((0, 2));
        // Left one and up one takes the remaining 12 and 22 to 03 and 13, though only one of them
        // is held.
        game.Drag((2, 2), (1, 3));

        Assert.Equal("03 13", game.Blocked());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_scribble_puts_one_block_on_another_or_on_a_wall(int seed)
    {
        var level = Sketch
            .Board(
                ". . . . . . .\n. . . . # . .\n. . . . . . .\n. . # . . . .\n. . . . . . .\n. . . . . . .\n_ _ _ _ _ _ _\nR R R . . . r"
            )
            .Block((0, 2), L_2x2_0)
            .Block((4, 2), Rectangle_1x2, edit: Horizontal)
            .Block((5, 4))
            .Block((0, 6))
            .Block((1, 6), Rectangle_2x1)
            .Group((0, 6), (1, 6));
        using var game = TestGame.Playing(level);
        var random = new Random(seed);
        for (var drag = 0; drag < 60; drag++)
        {
            var blocks = game.Board.Blocks.BlocksOnBoard;
            game.Press(blocks[random.Next(blocks.Count)].Cells.First());
            for (var move = 0; move < 4; move++)
            {
                game.PointerMove(game.ScreenPointOf(new Vector2(random.NextSingle() * 7, 2 + random.NextSingle() * 6)));
                game.Step(random.Next(1, 12));
            }
            game.Release();

            // The shapes cover 3, 2, 1, 1 and 2 cells. Blocks that overlapped would share a cell
            // and leave fewer than nine.
            Assert.Equal(9, game.Blocked().Split(' ').Length);
            Assert.All(
                game.CellsOf(TileType.Block),
                cell => Assert.Equal(TileType.Open, game.Board.Grid.FloorAt(cell).Type)
            );
        }
    }

    [Fact]
    public void Pulling_a_block_against_a_waving_rope_makes_no_garbage()
    {
        using var game = TestGame.Playing(Open().Block((0, 2), Square_2x2).Rope((3, 2), (3, 4), 1));
        game.Press((0, 2));
        game.PointerMove(game.ScreenPointOf(new Vector2(6, 2.5f)));
        game.Run(1);

        Assert.Equal(0, game.GarbageOfTheQuietestFrame());
        // The block is two cells wide, so the rope in column 3 holds it at x 1 however far the
        // finger pulls.
        Assert.Equal(1, game.Board.Blocks.HeldBlock!.Node.Position.X, 0.06);
    }

    private static BraxelLevelData Open() => Yard(". . . . . . ./. . . . . . ./. . . . . . .");

    /// <summary>An empty board on which a booster takes every touch.</summary>
    private sealed class AimingBoard : IBlockSystemHandler
    {
        public BaseBlock? Target { get; private set; }

        /// <summary>
        /// Keeps the block for the test to read and answers true, which tells the block system that
        /// the booster has taken the touch.
        /// </summary>
        public bool OnBlockSelectedUsingBooster(BaseBlock block) => (Target = block) is not null;

        public bool IsTileAvailable(Vector2 worldPosition) => true;

        public Cell WorldToGrid(Vector3 point) => TileGrid.WorldToGrid(point);

        public void SetTileState(Cell cell, TileType type, short value, object occupant) { }

        public void StorePreviousTileState(Cell cell, object occupant) => Assert.Fail("No block may leave its cells.");

        public void AddTrainsWithinBlockToBoard(TrainCreationData[] data) { }

        public void OnBlockUnlocked(BaseBlock block) { }

        public void OnBlockDropped() { }
    }
}

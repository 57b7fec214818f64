/*
 * Checks what a board cell reports when several things stand on it, and when colour tiles open and
 * light up. The first two tests use a bare TileGrid, where occupants are told apart by object
 * identity. The rest play drawn boards through TestGame: press, move and release a dog, wait for
 * rest, then list the open and lit tiles. In the drawings a capital is a dog, a small letter its
 * exit, "~r" a red tile and "#" a wall; the bottom row is y = 0.
 */
using CsCheck;
using static KV.Loopwick.Board.Blocks.BlockShapeType;

namespace Tintrove.Tests;

public sealed class TileTests
{
    private const string Corridors = """
        R R R ~r ~r . . r
        # # # #  #  # # #
        B B B ~r .  . . b
        """;

    [Fact]
    public void A_cell_shows_what_is_really_on_it_whatever_the_order_of_coming_and_going()
    {
        var grid = new TileGrid(Sketch.Board(". r").BoardGenerationData.TilesData);
        var (cell, dog, block, stranger) = (new Cell(1, 0), new object(), new object(), new object());
        var (held, covered) = (new TileState(TileType.Train, GameColors.Red), new TileState(TileType.Block, 1));

        // The block is entered twice, the dog comes after it and the floor changes beneath both,
        // yet the block still shows. A Vacate by an object that was never there changes nothing.
        grid.Occupy(cell, covered, block);
        grid.Occupy(cell, covered, block);
        grid.Occupy(cell, held, dog);
        grid.SetFloor(cell, new TileState(TileType.Exit, GameColors.Blue));
        grid.Vacate(cell, stranger);
        Assert.Equal(covered, grid[cell]);

        grid.Vacate(cell, block);
        grid.Vacate(cell, block);
        Assert.Equal(held, grid[cell]);

        grid.Vacate(cell, dog);
        Assert.Equal(new TileState(TileType.Exit, GameColors.Blue), grid[cell]);
        // The board is two cells wide, so (2, 0) lies outside it and reads as None.
        Assert.Equal(TileType.None, grid[(2, 0)].Type);
    }

    [Fact]
    public void However_pieces_come_and_go_a_cell_shows_its_floor_when_empty_and_a_block_over_a_dog()
    {
        var floor = new TileState(TileType.Exit, GameColors.Blue);
        // The indices matter below: 0 and 1 are dogs, 2 and 3 blocks. A literal 0 converts to an
        // enum as well as to a short, so the cast settles which constructor is meant.
        TileState[] states =
        [
            new(TileType.Train, GameColors.Red),
            new(TileType.Train, GameColors.Green),
            new(TileType.Block, 1),
            new(TileType.Block, (short)0),
        ];
        Gen.Select(Gen.Int[0, states.Length - 1], Gen.Bool)
            .Array[0, 40]
            .Sample(steps =>
            {
                var grid = new TileGrid(Sketch.Board(". r").BoardGenerationData.TilesData);
                var cell = new Cell(1, 0);
                grid.SetFloor(cell, floor);
                var occupants = states.Select(_ => new object()).ToArray();
                // The model is a set, so an occupant that comes twice is gone after leaving once,
                // and one that leaves unasked has no effect; the grid must agree after each step.
                var holding = new HashSet<int>();
                foreach (var (who, comes) in steps)
                {
                    if (comes)
                    {
                        holding.Add(who);
                        grid.Occupy(cell, states[who], occupants[who]);
                    }
                    else
                    {
                        holding.Remove(who);
                        grid.Vacate(cell, occupants[who]);
                    }

                    var shown = grid[cell];
                    if (holding.Count == 0)
                        Assert.Equal(floor, shown);
                    else if (holding.Contains(2) || holding.Contains(3))
                        Assert.Equal(TileType.Block, shown.Type);
                    // Whatever shows must belong to someone still there, which catches a state
                    // left behind by an occupant that has gone.
                    Assert.True(holding.Count == 0 || holding.Any(held => states[held] == shown), $"{shown}");
                }
            });
    }

    [Fact]
    public void Colour_tiles_sink_for_their_own_dog_and_stop_all_others()
    {
        using var game = TestGame.Playing(Sketch.Board(Corridors));

        // The blue dog meets the red tile at (3, 0) at once, so its tail stays on (2, 0) and
        // nothing opens.
        game.Press((2, 0));
        game.MoveTo((5, 0));
        Assert.Empty(OpenTiles(game));
        Assert.Equal(new Cell(2, 0), game.Board.Trains.Trains[1].TailCell);
        game.Release();
        game.WaitForRest();

        game.Press((2, 2));
        game.MoveTo((3, 2));
        // Holding the red dog opens the red tiles of the whole board, even in the other corridor,
        // except that only the cells under the dog are lit.
        Assert.Equal([(3, 0), (3, 2), (4, 2)], OpenTiles(game));
        Assert.Equal([(1, 2), (2, 2), (3, 2)], LitTiles(game));

        game.Release();
        game.WaitForRest();
        // After release only the tile the dog stands on stays open.
        Assert.Equal([new Cell(3, 2)], OpenTiles(game));
        Assert.Empty(LitTiles(game));

        game.Drag((3, 2), (6, 2));
        Assert.Single(game.Board.Trains.Trains);
        Assert.Empty(OpenTiles(game));
        Assert.Empty(LitTiles(game));
        // With the red dog gone, its three tiles must read as restricted again, including the two
        // it walked over.
        Assert.Equal(3, game.CellsOf(TileType.ColorRestricted).Count);
    }

    [Fact]
    public void A_dog_that_comes_to_rest_leaves_open_the_tiles_of_the_one_in_hand()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R ~r ~r . . . . r
                # # # #  #  # # # # #
                B B B .  .  . . . . .
                . . . .  .  . . . . b
                """
            )
        );
        var blue = game.TrainAt((0, 1));
        game.Press((2, 1));
        game.MoveTo((3, 1));
        // The pointer jumps far ahead and is let go after two frames, so the blue dog is still
        // running by itself when the red one is picked up.
        Input.MovePointer(game.ScreenPointOf(BoardActions.CentreOf((8, 1))));
        game.Step(2);
        game.Release();
        game.Step();
        Assert.True(blue.IsSettling);

        game.Press((2, 3));
        game.WaitUntil(() => !blue.IsSettling, what: "the blue dog to come to rest");
        // Blue coming to rest closes tiles for itself only; the two that the held red dog needs
        // must stay open.
        Assert.Equal([(3, 3), (4, 3)], OpenTiles(game));

        game.Release();
        game.WaitForRest();
        Assert.Empty(OpenTiles(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dog_on_tiles_of_its_colour_stands_on_them_open_from_the_start_or_out_of_a_crate(bool isCrated)
    {
        var level = Sketch.Board(
            """
            . . . . . b
            B B B . . .
            R+~r R+~r R+~r . . r
            """
        );
        using var game = TestGame.Playing(isCrated ? level.Crate((0, 0), Rectangle_1x3, 1) : level);
        Cell[] under = [(0, 0), (1, 0), (2, 0)];
        // A crated dog does not open the tiles under it; they open once the blue dog's exit has
        // removed the crate, with no touch on the red dog.
        Assert.Equal(isCrated ? [] : under, OpenTiles(game));

        game.Drag((2, 1), (4, 1), (5, 1));

        Assert.Equal(GameColors.Red, Assert.Single(game.Board.Trains.Trains).ActiveColor);
        Assert.Equal(under, OpenTiles(game));
    }

    [Fact]
    public void A_grey_dog_revealed_in_hand_opens_the_tiles_of_its_colour()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    B B B . ~b ~b b
                    # # # # #  #  #
                    Y Y Y . .  .  y
                    """
                )
                .Grey((0, 2), exits: 1)
        );
        var (grey, yellow) = (game.TrainAt((0, 2)), game.TrainAt((0, 0)));
        game.Press((2, 0));
        // Yellow is sent off and released first, so that its exit, which reveals the grey dog,
        // happens while the grey dog is in hand.
        Input.MovePointer(game.ScreenPointOf(BoardActions.CentreOf((5, 0))));
        game.Step(2);
        game.Release();

        game.Press((2, 2));
        game.MoveTo((3, 2));
        game.WaitUntil(() => !game.Trains.Contains(yellow), what: "the yellow dog to leave");
        game.Step();
        Assert.Equal(GameColors.Blue, grey.ActiveColor);
        // Nothing was pressed anew: the change of colour alone must open the tiles ahead of the
        // held dog.
        Assert.Equal([(4, 2), (5, 2)], OpenTiles(game));

        game.MoveTo((5, 2));
        game.Release();
        game.WaitForRest();
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    /// <summary>
    /// Red leaves from (5, 1) in both drawings: once as the top layer of a stacked dog, once as the
    /// end member of a chain. Blue stays behind, so the red tile at (0, 0) must close although a
    /// dog is still there.
    /// </summary>
    [Theory]
    [InlineData(". . . RB R R . rb\n~r . . . . . . .")]
    [InlineData(". B B B+R R R . r\n~r . . . . . . b")]
    public void Nothing_stays_lit_or_sunk_for_a_dog_that_stays_after_an_exit(string drawing)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing));

        game.Drag((5, 1), (6, 1));

        Assert.Equal(GameColors.Blue, Assert.Single(game.Board.Trains.Trains).ActiveColor);
        Assert.Empty(LitTiles(game));
        Assert.Empty(OpenTiles(game));
    }

    [Fact]
    public void Reused_tiles_start_closed_and_unlit()
    {
        using var game = TestGame.Playing(Sketch.Board(Corridors));
        game.Press((2, 2));
        game.MoveTo((4, 2));

        // Restarts with the red dog held on open tiles. The move that follows must not drag the
        // new dog, whose tail stays on (2, 2).
        game.Systems.GameSystem.RestartGame();
        game.MoveTo((5, 2));

        Assert.Empty(OpenTiles(game));
        Assert.Empty(LitTiles(game));
        Assert.Equal(new Cell(2, 2), game.Board.Trains.Trains[0].TailCell);
    }

    private static List<Cell> OpenTiles(TestGame game) =>
        Tiles(game, tile => tile is ColorRestrictedTile { IsOpen: true });

    private static List<Cell> LitTiles(TestGame game) => Tiles(game, tile => tile is { IsHighlighted: true });

    /// <summary>
    /// Cells come in the order in which the cache lists them, and the exact lists above rely on it.
    /// GetTile may give null, which neither pattern matches.
    /// </summary>
    private static List<Cell> Tiles(TestGame game, Func<BaseTile?, bool> isWanted) =>
        [.. game.Board.Tiles.TileDataCache.Cells().Where(cell => isWanted(game.Board.Tiles.GetTile(cell)))];
}

/*
 * Checks when rocks give way: a counted boulder after enough exits, a coloured rock once no layer
 * of its colour is left, and an activatable obstacle after its number of items. All but the last
 * play a sketched board by dragging dogs, then read the cells still of type Block or the state of
 * the board. Rows are drawn from the top down while y counts up from the bottom.
 */
namespace Tintrove.Tests;

public sealed class RockTests
{
    [Fact]
    public void A_boulder_stops_dogs_until_its_exits_have_broken_it()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                G G G 2 . g
                # # # # # #
                R R R . r .
                B B B . b .
                """
            )
        );
        var count = game.Find("Boulder/Count").Require<WorldText>();

        // Red goes home and takes the count from 2 to 1. Green's drag must then fail, and the wall
        // below its row leaves no way round the boulder. Blue's exit brings the count to 0, after
        // which the same drag finishes the level.
        game.Drag((2, 1), (3, 1));
        game.Drag((2, 3), (4, 3));
        Assert.Equal(("1", new Cell(2, 3)), (count.Text, game.Board.Trains.Trains[0].TailCell));

        game.Drag((2, 0), (3, 0));
        Assert.Empty(game.CellsOf(TileType.Block));

        game.Drag((2, 3), (4, 3));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_boulder_that_needs_no_exits_has_broken_already()
    {
        using var game = TestGame.Playing(Sketch.Board("R R R 0 . r"));
        Assert.Empty(game.CellsOf(TileType.Block));
        Assert.False(game.IsShowing("Boulder"));

        game.Drag((2, 0), (4, 0));

        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_coloured_rock_breaks_with_the_last_layer_of_its_colour()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R  R R . r  @r
                .  . . . .  @y
                BR B B . br .
                G  G G . g  .
                """
            )
        );

        // The second drag removes only the blue layer of the two-layered dog, so its red layer
        // still holds the red rock on (5, 3). The third drag takes that layer home and the rock
        // breaks; the yellow rock stays throughout.
        game.Drag((2, 3), (3, 3));
        game.Drag((2, 1), (3, 1));
        Assert.Equal([(5, 2), (5, 3)], game.CellsOf(TileType.Block));

        game.Drag((3, 1), (4, 1));
        Assert.Equal([new Cell(5, 2)], game.CellsOf(TileType.Block));
    }

    [Fact]
    public void An_activatable_obstacle_takes_only_so_many_items_of_its_id()
    {
        using var game = TestGame.Playing(Sketch.Board(". . ."));
        var prefabs = new ObstaclePrefabsSO([
            new(ObstacleType.Rope, () => new Node().Add(new ActivatableObstacle(new Node()))),
        ]);
        // Built by hand on the game's board, so the obstacle can be activated directly without any
        // dog or exit.
        var rocks = new ObstacleSystem(game.Board, new ObstacleFactory(prefabs), game.Board.Node.AddChild(new Node()));
        rocks.CreateObstacles([
            new()
            {
                Type = ObstacleType.Rope,
                Position = (1, 0),
                ActivationId = 7,
                ExitCount = 2,
            },
        ]);

        Assert.Null(rocks.GetActivatableWithActivatorId(6));
        rocks.GetActivatableWithActivatorId(7)!.ApplyActivation(7);
        rocks.GetActivatableWithActivatorId(7)!.ApplyActivation(7);
        Assert.Null(rocks.GetActivatableWithActivatorId(7));
        // The obstacle has had its two items and can no longer be found by its id, but it still
        // occupies its tile.
        Assert.Equal((true, false), (rocks.IsTileAvailable((0, 0)), rocks.IsTileAvailable((1, 0))));
    }

    [Fact]
    public void A_coloured_rock_counts_the_members_of_a_chain()
    {
        // A chain's own record is aqua, though none of its members is.
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R   . r @r
                A A A   . a @a
                . . .   . . .
                R R R+B B B .
                . . .   . . .
                r . .   . . b
                """
            )
        );

        game.Drag((2, 5), (3, 5));
        game.Drag((2, 4), (3, 4));

        // The chain's red member keeps the red rock on (5, 5), while the aqua rock on (5, 4) has
        // broken with the only aqua dog.
        Assert.Equal([new Cell(5, 5)], game.CellsOf(TileType.Block));
    }
}

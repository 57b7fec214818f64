namespace Tintrove.Tests;

/// <summary>What the frames of a dog on the move leave to the collector.</summary>
public sealed class DragGarbageTests
{
    // A gate and a block on the board, so that every frame asks the gates for a way out and the tiles past the block.
    private const string Yard = """
        . . . . . . . . . . . . r
        . . . . . . . . . . . . .
        R R R . . . . . . . . . .
        """;

    [Fact]
    public void A_dog_running_on_after_the_finger_lets_go_makes_no_garbage()
    {
        using var game = TestGame.Playing(Sketch.Board(Yard).Block((6, 1)));
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(new Vector2(11.5f, 0.5f)));
        game.Release();

        Assert.Equal(0, game.GarbageOfTheQuietestFrame());
        Assert.True(game.Trains[0].IsSettling);
    }

    [Fact]
    public void A_dog_held_still_makes_no_more_garbage_than_one_walk_round_a_cell()
    {
        using var game = TestGame.Playing(Sketch.Board(Yard).Block((6, 1)));
        game.Press((2, 0));
        game.MoveTo((4, 0));

        // Each frame the body asks whether either end can still go anywhere, through the grid's sequence of a cell's
        // neighbours: one small iterator.
        Assert.InRange(game.GarbageOfTheQuietestFrame(), 0, 72);
        Assert.True(game.Trains[0].IsCellOccupied((4, 0)));
    }

    [Fact]
    public void A_dog_led_at_a_wall_searches_for_its_way_each_frame_with_little_garbage()
    {
        // What is left is a walk round each cell that the search meets, and the path it hands back.
        Assert.InRange(QuietestFrameAtAWall("R R R"), 0, 2048);
    }

    [Fact]
    public void A_striped_dog_led_round_bends_for_the_first_time_does_not_grow_its_mesh_step_by_step()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                r b y . . . . .
                . . . . . . . .
                . . . . . . . .
                RBY R R R R R . .
                """
            )
        );
        game.Press((5, 0));

        // At a finger's pace, as the body first bends and its rings grow from those of a straight dog to the most.
        var most = game.MostGarbageOfAFrameAlong([new(5.5f, 0.5f), new(6.5f, 0.5f), new(6.5f, 2.5f), new(2.5f, 2.5f)]);

        game.MoveTo(new Vector2(2.5f, 2.5f));
        // A frame in which the dog changes cell still makes a few kilobytes elsewhere; a mesh that grows to the body's
        // new shape makes tens of them.
        Assert.InRange(most, 0, 8 * 1024);
        Assert.True(game.Trains[0].IsCellOccupied((2, 2)));
    }

    [Fact]
    public void A_dog_stepping_from_cell_to_cell_makes_little_more_garbage_than_the_tweens_of_the_tiles_it_lights()
    {
        using var game = TestGame.Playing(Sketch.Board(Yard));
        game.Press((2, 0));
        game.MoveTo((3, 0));

        var most = game.MostGarbageOfAFrameAlong([new(3.5f, 0.5f), new(8.5f, 0.5f)]);

        // Each step lights a tile and puts another out, each by a tween of its scale and one of its colour, some 430
        // bytes apiece, and plays a sound, which the test's speaker notes.
        Assert.InRange(most, 0, 2550);
        Assert.True(game.Trains[0].IsCellOccupied((8, 0)));
    }

    [Fact]
    public void A_dog_led_at_a_wall_by_its_tail_searches_with_no_more_garbage_than_one_led_by_its_head()
    {
        // The same dog on the same cells, with its head at the end that is pressed or at the other.
        Assert.Equal(QuietestFrameAtAWall("R> R> R"), QuietestFrameAtAWall("R R R"));
    }

    // The dog comes as near as it can, and with the finger past the wall looks again for a way in every frame.
    private static long QuietestFrameAtAWall(string dog)
    {
        var yard = Sketch.Board(Yard.Replace("R R R", dog, StringComparison.Ordinal));
        using var game = TestGame.Playing(yard.Block((6, 0)).Block((6, 1)).Block((6, 2)));
        game.Press((2, 0));
        game.MoveTo(new Vector2(8.5f, 0.5f));
        Assert.True(game.Trains[0].IsCellOccupied((5, 0)));
        return game.GarbageOfTheQuietestFrame();
    }
}

namespace Tintrove.Tests;

public sealed class BorderFrameTests
{
    // A notch in the top edge, a bay in the left one, a hole in the middle and a gate on the edge.
    private const string Ragged = """
        . _ . . _ .
        . . . . . .
        _ . . _ . .
        R R R . . r
        """;

    [Theory]
    [InlineData(Ragged)]
    [InlineData(
        """
            . . _ _
            . . _ _
            _ _ . .
            R R R r
            """
    )]
    [InlineData(
        """
            . _ . _ .
            . _ . _ .
            R R R . r
            """
    )]
    public void The_rail_runs_unbroken_round_the_floor(string drawing)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing));

        AssertEveryEndMeetsOneOther(game);
    }

    [Fact]
    public void The_rail_still_closes_once_the_hammer_has_filled_the_hole()
    {
        using var game = TestGame.Playing(Sketch.Board(Ragged));
        var punch = HeldBooster.Aim(game, BoosterType.Punch);

        game.Tap(game.ScreenPointOf(BoardActions.CentreOf((3, 1))));
        punch.Land();
        game.Step();

        Assert.Equal(TileType.Open, game.Board.Grid[(3, 1)].Type);
        Assert.DoesNotContain(new Cell(3, 1), Pieces(game).Select(piece => Cell.Floor(piece.Position.XZ())));
        AssertEveryEndMeetsOneOther(game);
    }

    // Each piece carries a peg at either end, so where two pieces meet their pegs stand on one spot.
    private static void AssertEveryEndMeetsOneOther(TestGame game)
    {
        var pegs = Pieces(game)
            .SelectMany(piece => piece.Children.Where(child => child.Name == "Peg"))
            .Select(peg => (X: MathF.Round(peg.Position.X, 2), Z: MathF.Round(peg.Position.Z, 2)))
            .ToList();

        Assert.NotEmpty(pegs);
        Assert.All(pegs.CountBy(peg => peg), spot => Assert.Equal(2, spot.Value));
    }

    private static IEnumerable<Node> Pieces(TestGame game) =>
        game.FindAll("Border").Where(node => node.Get<Border>() is not null);
}

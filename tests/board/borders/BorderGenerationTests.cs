/*
 * Checks which border pieces are generated for a sketched board, by turning each piece into a
 * short text and comparing lists. One test reads the pieces of single cells, the other compares
 * the full frame with the open one. Order counts in both.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class BorderGenerationTests
{
    /// <summary>
    /// Rows count from the bottom, so in the second drawing (1, 1) is the gap and (1, 0) the cell
    /// below it, whose upper wall is a short one.
    /// </summary>
    [Theory]
    [InlineData("r", 0, 0, "outer UpRight, outer UpLeft, outer DownRight, outer DownLeft, Up, Down, Right, Left")]
    [InlineData(". _ .\n. # .", 1, 1, "inner DownRight, inner DownLeft")]
    [InlineData(". _ .\n. # .", 1, 0, "Up Middle, Down")]
    [InlineData(". _ .\n. # .", 0, 1, "outer UpRight, outer UpLeft, Up, Right Edge2, Left")]
    [InlineData("_ .\n. .", 0, 0, "outer UpLeft, outer DownLeft, Up Edge1, Down, Left")]
    public void The_frame_follows_the_outline(string drawing, int x, int y, string expected)
    {
        var pieces = Sketch.Board(drawing).BoardGenerationData.BordersCreationData.Data;

        Assert.Equal(expected, string.Join(", ", pieces.Where(piece => piece.TilePosition == (x, y)).Select(Describe)));
    }

    [Fact]
    public void The_open_frame_leaves_out_only_the_walls_of_gates()
    {
        var board = Sketch.Board("r .").BoardGenerationData;

        // Except compares by equality. The gate's right side borders floor, so it has only three
        // walls to leave out, and its corners stay.
        var leftOut = board.BordersCreationData.Data.Except(BorderFactoryDataGenerator.Create(board).Data);

        Assert.Equal(["Up", "Down", "Left"], leftOut.Select(Describe));
    }

    /// <summary>
    /// Short walls must be matched before the rest. Any other kind of piece fails at the cast.
    /// </summary>
    private static string Describe(BaseBorderCreationData piece) =>
        piece switch
        {
            CornerCreationData c => $"{(c.Inside ? "inner" : "outer")} {c.VerticalDirection}{c.HorizontalDirection}",
            WallCreationData { Short: true } wall => $"{wall.Direction} {wall.ShortWallAlignment}",
            _ => $"{((WallCreationData)piece).Direction}",
        };
}

/*
 * Pins down how Sketch.Board reads a drawing: the last line is row 0, columns count from the left,
 * and cells are listed from the head.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class SketchTests
{
    /// <summary>
    /// Arrows point towards the head: in the second case (0, 0) leads up, right and then down to
    /// (1, 0), which is therefore listed first.
    /// </summary>
    [Theory]
    [InlineData(". . R\nR R R", "Red (2, 1)(2, 0)(1, 0)(0, 0)")]
    [InlineData("R> Rv\nR^ RB", "Red+Blue (1, 0)(1, 1)(0, 1)(0, 0)")]
    [InlineData("R> R> R\nR R R", "Red (2, 1)(1, 1)(0, 1); Red (0, 0)(1, 0)(2, 0)")]
    [InlineData(
        "R R R+B B< B<",
        "Red (0, 0)(1, 0)(2, 0); Blue (2, 0)(3, 0)(4, 0); Aqua (0, 0)(1, 0)(2, 0)(3, 0)(4, 0)"
    )]
    public void Dogs_are_read_head_first(string drawing, string expected)
    {
        var trains = Sketch.Board(drawing).BoardGenerationData.TrainsCreationData.Trains;

        Assert.Equal(
            expected,
            string.Join(
                "; ",
                trains.Select(dog => $"{string.Join('+', dog.Colors)} {string.Concat(dog.StartingCells)}")
            )
        );
    }

    [Theory]
    [InlineData("R R\nR R")]
    [InlineData("R R R\n. R .")]
    [InlineData("R R .")]
    [InlineData(". ?")]
    [InlineData(". .\n.")]
    public void An_unclear_drawing_is_refused(string drawing) =>
        Assert.Throws<FormatException>(() => Sketch.Board(drawing));
}

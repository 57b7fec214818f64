/*
 * Holds integer grid arithmetic, working on each axis separately and returning new values. Floor
 * and Round bring continuous points onto the grid, and ToVector2 leads back. Up is positive y.
 */
namespace Tintrove.Engine;

/// <summary>A pair of whole numbers: a grid cell, a step between cells or a size.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell Zero => default;
    public static Cell Left => new(-1, 0);
    public static Cell Right => new(1, 0);
    public static Cell Up => new(0, 1);
    public static Cell Down => new(0, -1);

    /// <summary>
    /// Lets a bare pair such as (2, 3) stand wherever a cell is expected.
    /// </summary>
    public static implicit operator Cell((int X, int Y) pair) => new(pair.X, pair.Y);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell operator -(Cell cell) => new(-cell.X, -cell.Y);

    public static Cell operator *(Cell cell, int factor) => new(cell.X * factor, cell.Y * factor);

    /// <summary>
    /// Floors before the cast, which alone would cut towards zero: -0.5 belongs to cell -1, not 0.
    /// </summary>
    public static Cell Floor(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    /// <summary>Halves go to the even neighbour.</summary>
    public static Cell Round(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));

    public Vector2 ToVector2() => new(X, Y);

    public override string ToString() => $"({X}, {Y})";
}

namespace Tintrove.Engine;

/// <summary>Traces the edge of a set of cells.</summary>
public static class CellOutlines
{
    /// <summary>The corners of each loop, with the cells on its left. Cells that only touch at a corner stay apart.</summary>
    public static List<Vector2[]> Of(IEnumerable<Cell> cells)
    {
        var filled = cells.ToHashSet();
        var edges = filled
            .SelectMany(cell => new[] { Cell.Right, Cell.Up, Cell.Left, Cell.Down }, (Cell, Along) => (Cell, Along))
            .Where(edge => !filled.Contains(edge.Cell - LeftOf(edge.Along)))
            .ToHashSet();

        var loops = new List<Vector2[]>();
        while (edges.Count > 0)
        {
            var corners = new List<Vector2>();
            var (cell, along) = edges.First();
            while (edges.Remove((cell, along)))
            {
                var right = -LeftOf(along);
                var (nextCell, nextAlong) =
                    !filled.Contains(cell + along) ? (cell, -right)
                    : filled.Contains(cell + along + right) ? (cell + along + right, right)
                    : (cell + along, along);
                if (nextAlong != along)
                    corners.Add(cell.ToVector2() + (Vector2.One + (along + right).ToVector2()) / 2);
                (cell, along) = (nextCell, nextAlong);
            }
            loops.Add([.. corners]);
        }
        return loops;
    }

    private static Cell LeftOf(Cell along) => new(-along.Y, along.X);
}

/*
 * Measures and places children in a grid, filled row by row from the top left. The base class
 * calls Measure, then Arrange, which measures again to align the whole block.
 */
namespace Tintrove.Engine;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public class GridLayout(int columns) : Layout
{
    /// <summary>
    /// At least 1, as the row arithmetic divides by it.
    /// </summary>
    public int Columns { get; } = Math.Max(columns, 1);

    public Vector2 Spacing
    {
        get;
        set
        {
            field = value;
            OnLayout();
        }
    }

    protected override Vector2 Measure(IReadOnlyList<UiNode> items)
    {
        // Rounds the rows up: 7 items in 3 columns need (7 + 2) / 3 = 3.
        var counts = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(counts * (Largest(items) + Spacing) - Spacing, Vector2.Zero);
    }

    protected override void Arrange(IReadOnlyList<UiNode> items, Rect room)
    {
        var cell = Largest(items);
        var pitch = cell + Spacing;
        var top = room.Max.Y - (room.Height - Measure(items).Y) * (1 - Alignment.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Only the last row can hold fewer items than there are columns, so it alone may start
            // elsewhere.
            var rowWidth = Math.Min(items.Count - row * Columns, Columns) * pitch.X - Spacing.X;
            var left = room.Min.X + (room.Width - rowWidth) * Alignment.X;
            var corner = new Vector2(left + column * pitch.X, top - row * pitch.Y - cell.Y);
            Place(items[i], corner + (cell - items[i].Rect.Size) / 2);
        }
    }
}

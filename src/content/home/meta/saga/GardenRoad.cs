/*
 * Paints the winding path, the grass and flowers, and the larger props beside it, for just the
 * rows that the current area covers. Lay sets which row lies at height zero and where the gates
 * are, and also moves the kennel and the passed gate into place; Paint then works from that state.
 * Plants are chosen by row and column through Scatter and not by their place on the screen, so
 * they belong to their row. SpotAt tells the map where on the path a level's button goes.
 */
namespace Tintrove.Content;

/// <summary>Paints the path and the garden along it, for the rows in sight. Its origin is the map's lowest cell.</summary>
/// <param name="passedGate">The gate behind the player, if the map has gates.</param>
internal sealed class GardenRoad(UiNode kennel, UiNode? passedGate) : Graphic, ISagaRoad
{
    private const float RowHeight = GardenPath.RowHeight;
    private const float PlotWidth = 400;
    private const float TuftSpacing = 190;

    /// <summary>The room kept free on either side of the path's middle, for the buttons.</summary>
    private const float Clearance = 135;

    /// <summary>The path starts at the kennel, a row below the first level.</summary>
    private const int KennelRow = -1;

    // Plots step through these by row and by column, which keeps two alike from standing side by side.
    private static readonly (Sprite Sprite, float Size)[] Props =
    [
        (SagaArt.AppleTree, 330),
        (SagaArt.Mushrooms, 140),
        (Icons.Bush, 220),
        (SagaArt.Pond, 340),
        (SagaArt.Fir, 300),
        (SagaArt.Tulips, 230),
        (SagaArt.Stones, 150),
        (SagaArt.BlossomTree, 320),
        (SagaArt.Ball, 140),
        (Icons.Bush, 180),
        (SagaArt.Sunflowers, 220),
        (Icons.Bush, 250),
        (SagaArt.Birdhouse, 230),
    ];

    /// <summary>
    /// White stands here twice, so about half of the flowers are white.
    /// </summary>
    private static readonly Color[] Blooms =
    [
        Color.White,
        Color.White,
        Theme.Gold.Lighter(0.4f),
        Theme.Pink.Lighter(0.55f),
    ];

    /// <summary>
    /// The row that lies at y = 0; heights are counted from it.
    /// </summary>
    private int _firstRow;
    private int? _gateRow;

    public void Lay(int firstRow, int? gateRow)
    {
        (_firstRow, _gateRow) = (firstRow, gateRow);
        // The kennel and the passed gate share the place just below the first row, and only one of
        // them shows: the kennel when the map starts at row 0, the gate when it starts higher.
        kennel.Active = firstRow == 0;
        passedGate?.Active = firstRow > 0;
        kennel.AnchoredPosition = PlaceOf(KennelRow);
        passedGate?.AnchoredPosition = PlaceOf(firstRow - 1);
    }

    public SagaSpot SpotAt(int row) => new(GardenPath.XAt(row), GardenPath.TrailTo(row));

    protected override void Paint(Painter painter)
    {
        var area = Area;
        // Rows are rounded outwards and one is added at each end, because pictures reach past
        // their own row. From row 0, an area from -600 to 1800 gives the rows 8 down to -4.
        var top = _firstRow + Maths.CeilToInt(area.Max.Y / RowHeight) + 1;
        var bottom = _firstRow + Maths.FloorToInt(area.Min.Y / RowHeight) - 1;
        // Going from top to bottom paints lower rows over higher ones, as if they stood nearer.
        // The ground has a pass of its own, so that no path or grass covers a tree.
        for (var row = top; row >= bottom; row--)
            PaintGround(painter, row, area.Max.X);
        for (var row = top; row >= bottom; row--)
        {
            // Rows with a gate get no props, which would stand in its way. The passed gate counts
            // only while it is active.
            if (row != _gateRow && !(row == _firstRow - 1 && passedGate is { Active: true }))
                PaintProps(painter, row, area.Max.X);
        }
    }

    private Vector2 PlaceOf(int row) => new(GardenPath.XAt(row), (row - _firstRow) * RowHeight);

    private void PaintGround(Painter painter, int row, float reach)
    {
        // A row's ground reaches from the row below up to its own line, so this is the lower edge.
        var y = PlaceOf(row).Y - RowHeight;
        if (row > KennelRow)
        {
            var strip = new Rect(new(-GardenPath.StripWidth / 2, y), new(GardenPath.StripWidth, RowHeight));
            painter.Draw(GardenPath.StretchTo(row), strip, Color.White);
        }

        // Only the right edge is measured and the columns are mirrored, which relies on an area
        // centred on x = 0. A reach of 540 gives 3 columns on either side.
        var columns = Maths.CeilToInt(reach / TuftSpacing);
        for (var column = -columns; column < columns; column++)
        {
            var (along, kind) = (Scatter.Value(row, column, 1), Scatter.Value(row, column, 2));
            var spot = new Vector2((column + Scatter.Value(row, column, 3)) * TuftSpacing, y + along * RowHeight);
            // The path's middle is taken at the tuft's own height, and a tuft closer to it than
            // about 185 units is left out.
            if (row > KennelRow && MathF.Abs(spot.X - GardenPath.XAt(row - 1 + along)) < 2.2f * GardenPath.HalfWidth)
                continue;

            // Half of the range becomes flowers and half grass: 0.3 gives 2, the gold bloom, and
            // 0.6 gives 4, which is past the blooms and so grass.
            var bloom = (int)(kind * 2 * Blooms.Length);
            var (sprite, size, tint) =
                bloom < Blooms.Length ? (Icons.Flower, 42, Blooms[bloom]) : (Icons.Grass, 54, Color.White);
            painter.Draw(sprite, Rect.Around(spot, new Vector2(size)), tint);
        }
    }

    private void PaintProps(Painter painter, int row, float reach)
    {
        // One plot more than a straight path would need, since the path can swing up to 270 units
        // away from a side. A reach of 540 gives the plots 0, 1 and 2.
        for (var plot = 0; Clearance + (plot - 1) * PlotWidth < reach; plot++)
        {
            PaintProp(painter, row, plot, side: -1);
            PaintProp(painter, row, plot, side: 1);
        }
    }

    /// <summary>Plots count outwards from the edge of the path, and so wind with it.</summary>
    private void PaintProp(Painter painter, int row, int plot, int side)
    {
        // Column 0 never occurs, so the two sides get different numbers: plot 0 is -1 on the left
        // and 1 on the right.
        var column = side * (plot + 1);
        if (Scatter.Value(row, column, 4) < (plot == 0 ? 0.08f : 0.35f))
            return;

        var leap = Scatter.Value(row, column, 7) < 0.5f ? 0 : 1;
        // Rows and columns can be negative, and the cast to uint keeps the index in range: row -1,
        // column -1 without a leap gives -8, which wraps round to index 1. A plain remainder would
        // be negative and throw.
        var (sprite, size) = Props[(int)((uint)(row * 5 + column * 3 + leap) % Props.Length)];
        // The path bends within a row, so its outermost point of three is taken, which keeps props
        // off the curve. Multiplying by the side lets one calculation serve both.
        var edge = MathF.Max(side * GardenPath.XAt(row - 0.4f), side * GardenPath.XAt(row + 0.4f));
        edge = MathF.Max(edge, side * GardenPath.XAt(row)) + Clearance;
        // The prop stays inside its plot: one of size 140 has its middle 70 to 330 units from the
        // plot's inner edge.
        var x = edge + plot * PlotWidth + float.Lerp(size / 2, PlotWidth - size / 2, Scatter.Value(row, column, 5));
        // Small props shift up or down within the row, by up to 75 at size 140. From size 290 on
        // the room is zero and they stay on the row's line.
        var y = PlaceOf(row).Y + (Scatter.Value(row, column, 6) - 0.5f) * MathF.Max(RowHeight - size, 0);
        painter.Draw(sprite, sprite.Fit(Rect.Around(new Vector2(side * x, y), new Vector2(size))), Color.White);
    }
}

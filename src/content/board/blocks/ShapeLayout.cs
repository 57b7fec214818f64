namespace Tintrove.Content;

/// <summary>A rectangle of a block's cells, measured from the middle of the block.</summary>
internal readonly record struct ShapeBar(Vector2 Centre, Vector2 Size);

/// <summary>Where things fit on a block's shape, measured from its middle.</summary>
internal static class ShapeLayout
{
    extension(BlockShapeData shape)
    {
        /// <summary>Rectangles that together cover the shape: one for a box, else one for each arm.</summary>
        public List<ShapeBar> Bars()
        {
            if (shape.Cells.Count == shape.Size.X * shape.Size.Y)
                return [new ShapeBar(Vector2.Zero, shape.Size.ToVector2())];

            var lines = shape.Cells.GroupBy(cell => cell.Y).Concat(shape.Cells.GroupBy(cell => cell.X));
            return [.. lines.Where(line => line.Count() > 1).Select(line => Around([.. line], shape))];
        }

        /// <summary>The place for a number or an emblem: the middle of a box, or where the arms meet.</summary>
        public Vector3 Hub(float height = 0) =>
            (
                shape.Bars() is [var across, var upright]
                    ? new Vector2(upright.Centre.X, across.Centre.Y)
                    : Vector2.Zero
            ).OnGround(height);

        /// <summary>How far a point, measured from the middle, lies from the nearer end of its row of cells.</summary>
        public float RoomAlongRow(Vector2 point)
        {
            var place = point + shape.Centre;
            var cell = Cell.Floor(place);
            if (!shape.Contains(cell))
                return 0;

            var (first, last) = (cell.X, cell.X);
            while (shape.Contains((first - 1, cell.Y)))
                first--;
            while (shape.Contains((last + 1, cell.Y)))
                last++;
            return MathF.Min(place.X - first, last + 1 - place.X);
        }

        /// <summary>Emblems and numbers are larger on a block that is two cells thick.</summary>
        public float EmblemScale() => shape.Bars() is [{ Size: { X: > 1, Y: > 1 } }] ? 1.5f : 1;

        /// <summary>The outline, kept <paramref name="inset"/> inside the cells.</summary>
        public Vector2[] Edge(float inset, float cornerRadius) =>
            Polygons.Round(
                [.. Polygons.Inset(CellOutlines.Of(shape.Cells)[0], inset).Select(corner => corner - shape.Centre)],
                cornerRadius,
                steps: 3
            );

        /// <summary>The parts of the shape that lie in bands, <paramref name="period"/> apart along a direction.</summary>
        public IEnumerable<Vector2[]> Bands(float inset, Vector2 across, float period, float width, float phase = 0)
        {
            var reach = Maths.CeilToInt(shape.Centre.Length() / period) + 1;
            return from bar in shape.Bars()
                let corners = Polygons.Round(Polygons.Rectangle(bar.Size - new Vector2(2 * inset)), 0.08f, steps: 1)
                let panel = Array.ConvertAll(corners, corner => corner + bar.Centre)
                from i in Enumerable.Range(-reach, 2 * reach + 1)
                let middle = i * period + phase
                let band = Clip(Clip(panel, across, middle + width / 2), -across, width / 2 - middle)
                where band.Length > 2 && Polygons.Area(band) > 0.001f
                select band;
        }
    }

    private static ShapeBar Around(Cell[] line, BlockShapeData shape)
    {
        var corners = Array.ConvertAll(line, cell => cell.ToVector2());
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max) + Vector2.One);
        return new ShapeBar((min + max) / 2 - shape.Centre, max - min);
    }

    /// <summary>What is left of a convex polygon up to <paramref name="limit"/> along a direction.</summary>
    private static Vector2[] Clip(Vector2[] polygon, Vector2 direction, float limit)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (a, b) = (Vector2.Dot(from, direction) - limit, Vector2.Dot(to, direction) - limit);
            if (a <= 0)
                kept.Add(from);
            if (a * b < 0)
                kept.Add(Vector2.Lerp(from, to, a / (a - b)));
        }
        return [.. kept];
    }
}

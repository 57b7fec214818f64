using SkiaSharp;

namespace Tintrove.Content;

/// <summary>The winding path. It repeats, so a few pictures of one row each make a path of any length.</summary>
internal static class GardenPath
{
    public const float RowHeight = 290;

    /// <summary>The width of the strip, about the middle of the screen, that the path never leaves.</summary>
    public const float StripWidth = 780;
    public const float HalfWidth = 84;

    private const int Period = 13;

    private static readonly Sprite[] Stretches = [.. Enumerable.Range(0, Period).Select(row => new StretchSprite(row))];
    private static readonly Sprite[] Trails = [.. Enumerable.Range(0, Period).Select(row => new TrailSprite(row))];

    public static float XAt(float row) =>
        215 * MathF.Sin(3 * MathF.Tau * row / Period) + 55 * MathF.Sin(2 * MathF.Tau * row / Period + 0.4f);

    /// <summary>The path from the row below up to this one, across the strip.</summary>
    public static Sprite StretchTo(int row) => Stretches[Wrap(row)];

    /// <summary>Paw prints along that stretch, in a strip about the row's own place.</summary>
    public static Sprite TrailTo(int row) => Trails[Wrap(row)];

    private static int Wrap(int row) => (row % Period + Period) % Period;

    /// <summary>The point so many rows below a row, in a picture whose top edge is that row.</summary>
    private static SKPoint Below(int row, float rows, float middle) => new(middle + XAt(row - rows), rows * RowHeight);

    private sealed record StretchSprite(int Row) : Sprite
    {
        private const int StepsPerRow = 24;

        // Neighbours overlap by this much, so that no seam opens between them.
        public override float Overhang => 4;

        public override void Draw(SKCanvas canvas, Vector2 size)
        {
            var steps = Enumerable.Range(-StepsPerRow, 3 * StepsPerRow + 1);
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. steps.Select(step => Below(Row, (float)step / StepsPerRow, size.X / 2))], close: false);
            using var path = builder.Detach();
            Stroke(canvas, path, HalfWidth + 12, Theme.Lawn.Shade(0.14f));
            Stroke(canvas, path, HalfWidth, Theme.Wood.Shade(0.12f));
            Stroke(canvas, path, HalfWidth - 7, Color.Lerp(Theme.Sand, Theme.Wood, 0.3f));
            Stroke(canvas, path, HalfWidth - 19, Color.Lerp(Theme.Sand, Theme.Cream, 0.4f));
            DrawPebbles(canvas, size);
        }

        private static void Stroke(SKCanvas canvas, SKPath path, float halfWidth, Color color)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                Color = color.ToSkia(),
            };
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * halfWidth, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        private void DrawPebbles(SKCanvas canvas, Vector2 size)
        {
            const int Count = 5;
            for (var i = 0; i < Count; i++)
            {
                var at = Below(Row, (i + 0.5f) / Count, size.X / 2);
                var (side, width) = (i % 2 * 2 - 1, 10 + 10 * Scatter.Value(Row, i));
                var pebble = SKRect.Create(at.X + side * (HalfWidth - 30) - width / 2, at.Y, width, width * 0.7f);
                canvas.RoundBox(pebble, width, Theme.Wood.WithAlpha(0.45f));
            }
        }
    }

    private sealed record TrailSprite(int Row) : Sprite
    {
        private const float Stride = 44;
        private const float PawSize = 46;
        private const float Straddle = 19;
        private const float Step = 0.01f;

        public override void Draw(SKCanvas canvas, Vector2 size)
        {
            var middle = size.X / 2 - XAt(Row);
            var (walked, side) = (0f, 1);
            for (var rows = Step; rows < 0.85f; rows += Step)
            {
                var at = Below(Row, rows, middle);
                var heading = Below(Row, rows - Step, middle) - at;
                walked += heading.Length;
                if (walked < Stride)
                    continue;

                (walked, side) = (0, -side);
                if (rows > 0.15f)
                    DrawPaw(canvas, at, heading, side);
            }
        }

        private static void DrawPaw(SKCanvas canvas, SKPoint at, SKPoint heading, int side)
        {
            canvas.Save();
            canvas.Translate(at);
            canvas.RotateRadians(MathF.Atan2(heading.X, -heading.Y));
            canvas.Translate(side * Straddle - PawSize / 2, -PawSize / 2);
            Icons.Paw.Draw(canvas, new Vector2(PawSize));
            canvas.Restore();
        }
    }
}

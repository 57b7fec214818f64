using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The mown lawn behind full screens, and what grows on it.</summary>
public static class Garden
{
    // Those beyond the portrait column's edge, at 540, dress a wide window.
    private static readonly Vector3[] Bushes =
    [
        new(-470, 590, 250),
        new(480, 330, 210),
        new(-500, -330, 220),
        new(460, -640, 270),
        new(-900, 120, 300),
        new(940, 690, 260),
        new(1010, -180, 310),
        new(-1080, -690, 270),
        new(-1420, 620, 280),
        new(1480, 260, 250),
        new(-1560, -220, 240),
        new(1440, -720, 290),
    ];

    /// <summary>The lawn with bushes, flowers and grass; it fills and blocks the whole window.</summary>
    public static UiNode Backdrop() =>
        Lawn()
            .With(Scatter(Icons.Grass, 54, count: 64, seed: 0.13f))
            .With(Scatter(Icons.Flower, 46, count: 40, seed: 0.58f))
            .With(Bushes.Select(bush => Icon(Icons.Bush, bush.Z).At(bush.X, bush.Y)));

    /// <summary>The stripes alone. They move with their node.</summary>
    public static UiNode Lawn() => new UiNode("Lawn").Add(new Stripes()).Bleeding().Blocking().Fill().Node;

    // A low-discrepancy sequence: even cover without a visible grid, and the same every time.
    private static IEnumerable<Image> Scatter(Sprite sprite, float size, int count, float seed) =>
        Enumerable
            .Range(0, count)
            .Select(i => new Vector2((seed + i * 0.7548777f) % 1, (seed * 3 + i * 0.5698403f) % 1) - Anchor.Center)
            .Select(spot => Icon(sprite, size).At(spot.X * 3400, spot.Y * 2000));

    private sealed class Stripes : Graphic
    {
        private const float Width = 120;

        protected override void Paint(Painter painter)
        {
            var area = Area;
            for (var i = Maths.FloorToInt(area.Min.Y / Width); i * Width < area.Max.Y; i++)
            {
                var stripe = new Rect(area.Min with { Y = i * Width }, area.Size with { Y = Width });
                painter.Fill(stripe, Color * Theme.Lawn.Lighter(i % 2 == 0 ? 0 : 0.08f));
            }
        }
    }
}

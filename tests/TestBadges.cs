/*
 * Finds a screen point on a badge but outside its button's rectangle, by comparing the two
 * rectangles side by side in world space.
 */
namespace Tintrove.Tests;

internal static class TestBadges
{
    extension(HeadlessGame game)
    {
        /// <summary>The middle of the strip of a button's badge that stands out furthest beyond the button's edge.</summary>
        public Vector2 BeyondTheEdgeOf(string button, string badge)
        {
            var edge = ((UiNode)game.Find(button)).WorldRect;
            var part = ((UiNode)game.Find($"{button}/{badge}")).WorldRect;
            (float Overhang, Vector2 Point)[] sides =
            [
                (edge.Min.X - part.Min.X, new((part.Min.X + edge.Min.X) / 2, part.Center.Y)),
                (part.Max.X - edge.Max.X, new((part.Max.X + edge.Max.X) / 2, part.Center.Y)),
                (edge.Min.Y - part.Min.Y, new(part.Center.X, (part.Min.Y + edge.Min.Y) / 2)),
                (part.Max.Y - edge.Max.Y, new(part.Center.X, (part.Max.Y + edge.Max.Y) / 2)),
            ];
            // A badge from x 90 to 110 on a button ending at 100 overhangs by 10 there, which
            // gives x 105.
            var point = sides.MaxBy(side => side.Overhang).Point;
            // Overhangs are negative for a badge well inside the button, and the midpoint then
            // fails here.
            Assert.False(edge.Contains(point));
            return Ui.ToScreen(point);
        }
    }
}

/*
 * Turns closed loops into triangles in two passes, working on copies. Each hole is first joined to
 * a loop round it by a cut that runs there and back, then corners are clipped off every loop until
 * fewer than three remain. Triangles are made as they are read and use up the copies on the way,
 * so the result can be read only once.
 */
using static Tintrove.Engine.Polygons;

namespace Tintrove.Engine;

/// <summary>Cuts polygons into triangles by clipping ears. Clockwise loops are holes.</summary>
internal static class Triangulation
{
    private const float Flat = 1e-7f;

    public static IEnumerable<(Vector2, Vector2, Vector2)> Of(IEnumerable<Vector2[]> loops)
    {
        var all = loops.Select(loop => loop.ToList()).ToList();
        // Taken from the right, a hole always has a clear line to a loop that is no hole.
        foreach (var hole in all.Where(loop => Area(loop) < 0).OrderByDescending(loop => loop.Max(p => p.X)).ToList())
            Bridge(hole, all);
        return all.SelectMany(ClipEars);
    }

    private static void Bridge(List<Vector2> hole, List<List<Vector2>> all)
    {
        var start = hole.IndexOf(hole.MaxBy(point => point.X));
        var from = hole[start];
        // Tries the nearest corners first. If none has a clear line, the hole is still removed and
        // its area gets filled.
        var (outer, index) = all.Where(loop => Area(loop) > 0)
            .SelectMany(loop => loop.Select((_, i) => (Loop: loop, Index: i)))
            .Where(end => end.Loop[end.Index].X >= from.X && Opens(end.Loop, end.Index, from))
            .OrderBy(end => Vector2.DistanceSquared(end.Loop[end.Index], from))
            .FirstOrDefault(end => !all.Any(loop => Blocks(loop, from, end.Loop[end.Index])));
        all.Remove(hole);
        // For a hole h0 h1 h2 that starts at h1, corner C becomes C h1 h2 h0 h1 C: in along the
        // cut, round the hole and back.
        outer?.InsertRange(index, [outer[index], .. hole[start..], .. hole[..start], from]);
    }

    /// <summary>Whether a line from the corner to the point sets off into the polygon.</summary>
    private static bool Opens(List<Vector2> loop, int index, Vector2 point)
    {
        var (before, after) = Neighbours(loop, index);
        var (passesLast, passesNext) = (Turn(before, loop[index], point) > 0, Turn(loop[index], after, point) > 0);
        // At a convex corner the inside is left of both edges, at a reflex one left of either.
        return Turn(before, loop[index], after) > 0 ? passesLast && passesNext : passesLast || passesNext;
    }

    private static bool Blocks(List<Vector2> loop, Vector2 from, Vector2 to) =>
        loop.Select((corner, i) => (A: corner, B: Neighbours(loop, i).After))
            .Where(edge => edge.A != from && edge.A != to && edge.B != from && edge.B != to)
            .Any(edge =>
                Turn(from, to, edge.A) * Turn(from, to, edge.B) <= 0
                && Turn(edge.A, edge.B, from) * Turn(edge.A, edge.B, to) < 0
            );

    private static IEnumerable<(Vector2, Vector2, Vector2)> ClipEars(List<Vector2> loop)
    {
        for (int i = 0, misses = 0; loop.Count >= 3; i %= loop.Count)
        {
            var (before, after) = Neighbours(loop, i);
            var turn = Turn(before, loop[i], after);
            // An outline that crosses itself runs out of ears; then any corner has to do.
            var isStuck = misses > loop.Count;
            // Flat corners go without a triangle, which also clears repeated points. After a
            // removal, i already stands at the next corner.
            if (isStuck || MathF.Abs(turn) <= Flat || (turn > 0 && IsEmpty(before, loop[i], after, loop)))
            {
                if (turn > Flat)
                    yield return (before, loop[i], after);
                loop.RemoveAt(i);
                misses = 0;
            }
            else
            {
                misses++;
                i++;
            }
        }
    }

    /// <summary>
    /// Compares corners by position, because a bridge puts the same point into the loop twice. A
    /// point on an edge counts as inside.
    /// </summary>
    private static bool IsEmpty(Vector2 a, Vector2 b, Vector2 c, List<Vector2> points) =>
        !points.Exists(p =>
            p != a && p != b && p != c && Turn(a, b, p) >= -Flat && Turn(b, c, p) >= -Flat && Turn(c, a, p) >= -Flat
        );

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);
}

namespace Tintrove.Engine;

/// <summary>Ways for a vector to move, each a function of its start value and the progress.</summary>
public static class Motions
{
    public static Func<Vector3, float, Vector3> Jump(Vector3 to, float height, int hops) =>
        (start, t) =>
        {
            var hop = t >= 1 ? 0 : Maths.Repeat(t * Math.Max(hops, 1), 1);
            return Vector3.Lerp(start, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        };

    public static Func<Vector3, float, Vector3> Along(IReadOnlyList<Vector3> points, PathShape shape)
    {
        Route? route = null;
        return (start, t) => (route ??= new Route([start, .. points], shape)).PointAt(t);
    }

    /// <summary>
    /// Swings out and back, ever less, to end where it began: <paramref name="vibrato"/> swings a second, the
    /// backward ones scaled by <paramref name="elasticity"/>.
    /// </summary>
    public static Func<Vector3, float, Vector3> Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        Swinging(duration, vibrato, fadeOut: true, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    /// <summary>
    /// Rattles, <paramref name="vibrato"/> times a second, and ends where it began. Each swing strays from the way back
    /// by up to <paramref name="randomness"/> degrees, so 0 keeps to one line.
    /// </summary>
    public static Func<Vector3, float, Vector3> Shake(
        Vector3 strength,
        float duration,
        int vibrato,
        float randomness,
        bool fadeOut
    )
    {
        var axes = Vector3.Min(Vector3.Abs(strength) * 1000, Vector3.One);
        var direction = (Dice.OnSphere() * axes).Normalized();
        return Swinging(duration, vibrato, fadeOut, _ => strength * (direction = TurnedBack()));

        Vector3 TurnedBack()
        {
            var any = Dice.OnSphere() * axes;
            var aside = (any - direction * Vector3.Dot(any, direction)).Normalized();
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Dice.Range(0f, randomness)));
            return (aside * sin - direction * cos).Normalized();
        }
    }

    private static Func<Vector3, float, Vector3> Swinging(
        float time,
        int vibrato,
        bool fadeOut,
        Func<int, Vector3> peak
    )
    {
        var swings = Math.Max((int)(vibrato * time), 2);
        var offsets = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            offsets[i + 1] = peak(i) * (fadeOut ? 1 - (float)i / swings : 1);

        return (start, t) =>
        {
            var position = Maths.Clamp01(t) * swings;
            var swing = Math.Min((int)position, swings - 1);
            return start + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.Evaluate(position - swing));
        };
    }
}

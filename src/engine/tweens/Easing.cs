namespace Tintrove.Engine;

/// <summary>Evaluates eases. Each family is defined by its in-form; the other two are mirrored from it.</summary>
public static class Easing
{
    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);

        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ => InOut(family, t, family == Ease.InBack ? overshoot * HalvesOvershoot : overshoot),
        };
    }

    // Each half of an in-out back ease covers half the travel, so with the same overshoot it would go past by only a
    // twentieth; the halves overshoot this much more to go past by a tenth, as the in and out forms do.
    private const float HalvesOvershoot = 1.525f;

    private static float InOut(Ease family, float t, float overshoot) =>
        t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2;

    private static float In(Ease family, float t, float overshoot) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.InBounce => HeightOfDroppedBall(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(family)),
        };

    // One fall and three hops, each half as long and a quarter as high as the last.
    private static float HeightOfDroppedBall(float t)
    {
        var time = t * 2.75f;
        var (apex, halfSpan) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return halfSpan * halfSpan - (time - apex) * (time - apex);
    }
}

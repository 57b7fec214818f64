namespace Tintrove.Tests;

/// <summary>How well a text reads: its contrast by the usual formula for the web.</summary>
internal static class TestLegibility
{
    /// <summary>From 1, the same light, to 21, black on white; a small text wants 4.5, a large one 3.</summary>
    public static double Contrast(Color a, Color b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);
    }

    /// <summary>The letters against the rim that the label draws round them.</summary>
    public static double AgainstItsRim(this Label label) => Contrast(label.Color, label.Outline.Color);

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    private static double Linear(float channel) =>
        channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}

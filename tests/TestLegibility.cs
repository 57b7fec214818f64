using Tintrove.Desktop;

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

    /// <summary>
    /// The letters against what stands round them as the frame is drawn: their rim, where they have one, or the
    /// picture under their rectangle, drawn without them, as three quarters of it stand at least. It opens a window, so
    /// only a test of <see cref="UsesSdl"/> may ask it.
    /// </summary>
    public static double AsDrawn(this Label label)
    {
        var rim = label.Outline is { Width: > 0, Color.A: > 0 } ? label.AgainstItsRim() : 1;
        using var window = GlWindow.Offscreen();
        label.Enabled = false;
        window.Renderer.Draw();
        label.Enabled = true;
        using var behind = window.Renderer.ReadPixels();

        var drawn = label.Drawn();
        var (min, max) = (Ui.ToScreen(drawn.Min), Ui.ToScreen(drawn.Max));
        List<double> under = [];
        // The picture's rows run down from the top, the screen's points up from the bottom.
        for (var y = (int)(behind.Height - max.Y); y < behind.Height - min.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var pixel = behind.GetPixel(x, y);
                under.Add(Contrast(label.Color, new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f)));
            }
        }
        under.Sort();
        return Math.Max(rim, under[under.Count / 4]);
    }

    /// <summary>Where its letters stand, in the units of the screen's layout.</summary>
    public static Rect Drawn(this Label label)
    {
        var world = label.Node.WorldRect;
        var size = label.TextSize * world.Width / label.Node.Rect.Width;
        var corner = world.Min + (world.Size - size) * new Vector2((int)label.Align / 2f, 0.5f);
        return new Rect(corner, size);
    }

    /// <summary>How many pixels high its letters are drawn, after every shrink of it and of what holds it.</summary>
    public static float PixelSize(this Label label) =>
        label.ShownFontSize * label.Node.WorldRect.Width / label.Node.Rect.Width * Ui.Scale;

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    /// <summary>A colour's channel as light, where the screen's values are bent to the eye.</summary>
    public static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}

/*
 * Gives interface tests a running engine, a canvas and pointer helpers. Hold, Slide and Lift each
 * queue input and step frames, and Click joins the first and last.
 */
using SkiaSharp;

namespace Tintrove.Tests;

/// <summary>A bare engine with one canvas, and a pointer that moves in canvas units.</summary>
public abstract class UiTestBase : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so App already exists here.
    /// </summary>
    protected UiTestBase() => Canvas = App.Root.AddChild(UiCanvas.Create());

    protected TestRuntime App { get; } = new();
    protected UiNode Canvas { get; }

    public void Dispose() => App.Dispose();

    protected static UiNode Block(float width, float height) => new UiNode().Size(width, height);

    protected static Vector2 OnScreen(float x, float y) => Ui.ToScreen(new Vector2(x, y));

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    protected static SKBitmap Paint()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        Ui.Paint(canvas);
        return picture;
    }

    /// <summary>
    /// Flips y, since bitmap rows count downwards.
    /// </summary>
    protected static SKColor ColorAt(SKBitmap picture, float x, float y) =>
        picture.GetPixel((int)OnScreen(x, y).X, Screen.Height - 1 - (int)OnScreen(x, y).Y);

    protected void Click(float x, float y)
    {
        Hold(x, y);
        Lift();
    }

    protected void Hold(float x, float y)
    {
        Input.PressPointer(OnScreen(x, y));
        App.Step();
    }

    protected void Slide(float dx, float dy, int frames = 10)
    {
        for (var i = 0; i < frames; i++)
        {
            // The pointer is kept in screen pixels, so canvas distances are scaled, then split
            // evenly over the frames.
            Input.MovePointer(Input.Pointer.Position + new Vector2(dx, dy) * Ui.Scale / frames);
            App.Step();
        }
    }

    protected void Lift()
    {
        Input.ReleasePointer(Input.Pointer.Position);
        App.Step();
    }
}

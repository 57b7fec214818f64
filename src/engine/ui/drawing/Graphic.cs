namespace Tintrove.Engine;

/// <summary>Something the UI draws in its node's rectangle. A new kind only has to paint itself.</summary>
public abstract class Graphic : UiComponent, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops the pointer, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The axes on which it reaches the window's edges, whatever its node's size and scale.</summary>
    public Axes Bleeds { get; set; }

    /// <summary>What it covers, in its node's space.</summary>
    public Rect Area
    {
        get
        {
            var rect = Node.Rect;
            if (Bleeds == Axes.None || !Matrix3x2.Invert(Node.FlatMatrix, out var toLocal))
                return rect;

            var window = Ui.Window.Transform(toLocal);
            var (x, y) = ((Bleeds & Axes.X) != 0 ? window : rect, (Bleeds & Axes.Y) != 0 ? window : rect);
            return new Rect(new Vector2(x.Min.X, y.Min.Y), new Vector2(x.Width, y.Height));
        }
    }

    /// <summary>How far outside its area it may paint; beyond that it is skipped when out of sight.</summary>
    protected internal virtual float Overhang => float.PositiveInfinity;

    protected internal abstract void Paint(Painter painter);
}

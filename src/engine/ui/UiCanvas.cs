namespace Tintrove.Engine;

/// <summary>The root of a UI tree: a portrait column in the middle of the window, as tall as the window.</summary>
public sealed class UiCanvas : UiComponent
{
    /// <summary>A new, detached canvas. Canvases of one layer are drawn in the order they were enabled.</summary>
    public static UiNode Create(string name = "Canvas", int layer = 0) =>
        new UiNode(name) { Layer = layer }
            .Add(new UiCanvas())
            .Node;

    protected internal override void OnAttach()
    {
        base.OnAttach();
        FitWindow();
    }

    protected override void OnEnable()
    {
        Ui.Canvases.Add(Node);
        Screen.Resized += FitWindow;
        FitWindow();
    }

    protected override void OnDisable()
    {
        Ui.Canvases.Remove(Node);
        Screen.Resized -= FitWindow;
    }

    internal void FitWindow() => Node.SizeDelta = Ui.CanvasSize;
}

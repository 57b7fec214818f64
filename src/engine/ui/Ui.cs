using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>The UI as a whole. Its world is in canvas units, with the origin in the middle of the window and y up.</summary>
public static class Ui
{
    public const float Width = 1080;

    /// <summary>The height that every window shows; a narrow one shows more.</summary>
    public const float MinHeight = 1920;

    /// <summary>The portrait column of the game.</summary>
    public static Vector2 PortraitDesign => new(Width, MinHeight);

    /// <summary>
    /// The width of the column that canvases keep to, and the height that every window shows: the game's portrait
    /// column, unless a scene that needs a wider canvas has set its own.
    /// </summary>
    public static Vector2 DesignSize
    {
        get => Local.Design;
        set
        {
            if (value == Local.Design)
                return;

            Local.Design = value;
            foreach (var canvas in Canvases.ToList())
                canvas.Get<UiCanvas>()?.FitWindow();
        }
    }

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>The whole window, in canvas units.</summary>
    public static Rect Window => Rect.Around(Vector2.Zero, Screen.Size / Scale);

    /// <summary>The size of the portrait column that content keeps to.</summary>
    public static Vector2 CanvasSize => new(DesignSize.X, Window.Height);

    /// <summary>Whether the current press began on the UI. True until the frame after its release.</summary>
    public static bool OwnsPointer => PressedNode is not null;

    /// <summary>What the current press began on.</summary>
    public static UiNode? PressedNode => Local.Pointer.Pressed;

    internal static List<UiNode> Canvases => Local.Canvases;

    private static State Local => Runtime.Local<State>();

    public static bool IsOver(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>The topmost node that stops the pointer at a screen point.</summary>
    public static UiNode? HitTest(Vector2 screenPoint) => Local.List.Collect(Canvases).HitTest(FromScreen(screenPoint));

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Scale;

    public static Vector2 ToScreen(Vector2 uiPoint) => uiPoint * Scale + Screen.Size / 2;

    public static Vector2 ToScreen(Vector3 uiPoint) => ToScreen(uiPoint.XY());

    /// <summary>The screen point in the middle of a node's rectangle.</summary>
    public static Vector2 ScreenCenter(this UiNode node) => ToScreen(node.WorldRect.Center);

    /// <summary>A screen point in a node's own space.</summary>
    public static Vector2 ScreenToLocal(this UiNode node, Vector2 screenPoint) =>
        node.InverseTransformPoint(new Vector3(FromScreen(screenPoint), 0)).XY();

    /// <summary>Paints every canvas onto a Skia canvas of the screen's size.</summary>
    public static void Paint(SKCanvas canvas) => Runtime.Local<Painter>().Paint(canvas, Local.List.Collect(Canvases));

    internal static void RoutePointer() => Local.Pointer.Route(Input.Pointer);

    private sealed class State
    {
        public List<UiNode> Canvases { get; } = [];
        public DisplayList List { get; } = new();
        public PointerRouter Pointer { get; } = new();
        public Vector2 Design = PortraitDesign;
    }
}

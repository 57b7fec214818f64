using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>A 3-D scene of its own, shown in a UI rectangle. It lives, and is active, as long as the view is.</summary>
public sealed class StageView : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter Greyscale = SKColorFilter.CreateHighContrast(
        grayscale: true,
        SKHighContrastConfigInvertStyle.NoInvert,
        contrast: 0
    );

    private readonly Stage _stage = new Node("Stage").Add(new Stage());

    public StageView() => Camera = Root.AddChild(new Node("Camera").Add(new Camera()));

    /// <summary>The views that a host has to make a picture for, if they are in sight.</summary>
    public static IReadOnlyList<StageView> Running => Runtime.Local<State>().Running;

    /// <summary>Where the models go. Its pose owes nothing to the UI.</summary>
    public Node Root => _stage.Node;

    /// <summary>Any camera below <see cref="Root"/>.</summary>
    public Camera Camera { get; set; }

    /// <summary>What the camera saw, as the host drew it.</summary>
    public SKImage? Picture { get; set; }

    /// <summary>A still view is drawn once, and again only when its size changes or its picture is taken away.</summary>
    public bool IsStill { get; set; }
    public bool IsGrey { get; set; }

    public bool IsInSight => !Area.Transform(Node.FlatMatrix).Intersect(Ui.Window).IsEmpty;

    /// <summary>A view on a new node of its own.</summary>
    public static StageView Create(string name = "Stage") => new UiNode(name).Add(new StageView());

    /// <summary>The point of the UI's world at which a point of the stage is shown.</summary>
    public Vector3 StageToUi(Vector3 point) =>
        Node.TransformPoint(new Vector3(Area.Min + Camera.WorldToViewport(point).XY() * Area.Size, 0));

    protected internal override float Overhang => 0;

    protected override void OnEnable()
    {
        Runtime.Local<State>().Running.Add(this);
        Measure();
        Root.Active = true;
        Root.SetParent(Scenes.Lasting.Root, keepWorldPose: false);
    }

    protected internal override void OnLateUpdate() => Measure();

    protected override void OnDisable()
    {
        Runtime.Local<State>().Running.Remove(this);
        Root.Active = false;
    }

    protected override void OnDestroy() => Root.Destroy();

    protected internal override void Paint(Painter painter)
    {
        if (Picture is null)
            return;

        using var paint = new SKPaint { Color = Color.White.WithAlpha(Color.A * painter.Alpha).ToSkia() };
        paint.ColorFilter = IsGrey ? Greyscale : null;
        painter.Canvas.DrawImage(Picture, Painter.ToSkia(Area), Smooth, paint);
    }

    private void Measure() => _stage.PixelSize = Vector2.Max(Vector2.Round(Area.Size * Ui.Scale), Vector2.One);

    private sealed class State
    {
        public List<StageView> Running { get; } = [];
    }
}

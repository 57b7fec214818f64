namespace Tintrove.Engine;

/// <summary>
/// A rectangle of the UI, in canvas units with y up. Its anchors are fractions of its parent's rectangle; its pivot
/// is the point of its own at which it is placed, turned and scaled. Every change is laid out at once, also in a tree
/// that is detached or inactive.
/// </summary>
public class UiNode(string name = "") : Node(name)
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>How much larger it is than the span of its anchors: its size, when they meet.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright bounds of its rectangle on the canvas.</summary>
    public Rect WorldRect => Rect.Transform(FlatMatrix);

    /// <summary>The axes on which it takes the size of its text, or of the children it lays out.</summary>
    public Axes Hugs { get; set; }

    /// <summary>Keeps its own place in a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Added to the place that a row, column or grid gives it.</summary>
    public Vector2 LayoutOffset { get; set; }

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Flex { get; set; }

    /// <summary>Cuts what lies below it to its rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Lifts it and all below it out of the tree's order and clipping; higher layers are drawn later.</summary>
    public int? Layer { get; set; }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        set
        {
            _anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>A scale for the eye only, so that a pressed button neither fights tweens nor slips from the pointer.</summary>
    internal float Squash { get; set; } = 1;

    internal Matrix3x2 FlatMatrix
    {
        get
        {
            var m = WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect ParentRect => (Parent as UiNode)?.Rect ?? default;
    private Vector2 AnchorPoint => ParentRect.At(_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        Reshape(ref _anchorMax, max);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _anchoredPosition = min + (max - min) * _pivot;
        SizeDelta = max - min;
    }

    /// <summary>Lays it out again, after a change to a setting that only layouts read.</summary>
    public void RefreshLayout()
    {
        NotifyComponents();
        (Parent as UiNode)?.NotifyComponents();
    }

    internal bool IsHugging(int axis) => (Hugs & (Axes)(1 << axis)) != 0 && _anchorMin[axis] == _anchorMax[axis];

    internal void Hug(Vector2 content) =>
        SizeDelta = new Vector2(IsHugging(0) ? content.X : _sizeDelta.X, IsHugging(1) ? content.Y : _sizeDelta.Y);

    protected override void OnParentChanged() => Reshape();

    protected override void OnChildrenChanged() => NotifyComponents();

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Reshape();
    }

    private void Reshape()
    {
        InvalidatePose();
        var size = ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect.Equals(Rect))
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiNode)?.Reshape();
        RefreshLayout();
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < Components.Count; i++)
            (Components[i] as UiComponent)?.OnLayout();
    }
}

namespace Tintrove.Engine;

/// <summary>
/// Places its node's active children whenever they or the node change. It moves a child only when that child's place
/// has changed, so a child may be tweened away from it.
/// </summary>
public abstract class Layout : UiComponent
{
    // Children that wrap or flex answer a layout with a new size, which needs another pass.
    private const int MaxPasses = 4;

    private readonly List<UiNode> _items = [];
    private Dictionary<UiNode, Vector2> _places = [];
    private Dictionary<UiNode, Vector2> _formerPlaces = [];
    private bool _isArranging;
    private bool _isStale;

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            OnLayout();
        }
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set
        {
            field = value;
            OnLayout();
        }
    } = Anchor.Center;

    protected internal sealed override void OnLayout()
    {
        _isStale = true;
        if (_isArranging || !IsAttached)
            return;

        _isArranging = true;
        for (var pass = 0; pass < MaxPasses && _isStale; pass++)
        {
            _isStale = false;
            GatherItems();
            Node.Hug(Measure(_items) + Padding.Total);
            Arrange(_items, Padding.Inside(Node.Rect));
        }
        _isArranging = false;
    }

    /// <summary>The room that the items need.</summary>
    protected abstract Vector2 Measure(IReadOnlyList<UiNode> items);

    protected abstract void Arrange(IReadOnlyList<UiNode> items, Rect room);

    /// <summary>Puts an item's bottom left corner at a point of this node.</summary>
    protected void Place(UiNode item, Vector2 corner)
    {
        var place = corner - item.Rect.Min + item.LayoutOffset - Node.Rect.Center;
        _places[item] = place;
        if (_formerPlaces.TryGetValue(item, out var former) && former == place)
            return;

        item.SetAnchors(Anchor.Center, Anchor.Center);
        item.AnchoredPosition = place;
    }

    protected static Vector2 Largest(IReadOnlyList<UiNode> items)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < items.Count; i++)
            size = Vector2.Max(size, items[i].Rect.Size);
        return size;
    }

    private void GatherItems()
    {
        (_places, _formerPlaces) = (_formerPlaces, _places);
        _places.Clear();
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is UiNode { Active: true, IgnoresLayout: false } item)
                _items.Add(item);
        }
    }
}

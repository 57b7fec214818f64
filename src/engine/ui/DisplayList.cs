/*
 * Flattens the active trees of the canvases into one list, ordered back to front, which `HitTest`
 * searches from the end. `Collect` visits parents before children and hands down a `Context` by
 * value, so what a node changes in it reaches its own branch but not its siblings. The list is
 * reused, so `HitTest` searches whatever the last `Collect` gathered.
 */
using System.Runtime.InteropServices;

namespace Tintrove.Engine;

/// <summary>The active UI, flattened back to front: the one order that painting and hit tests share.</summary>
internal sealed class DisplayList
{
    private readonly List<Entry> _entries = [];
    private bool _isSorted;

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across a `Collect`.
    /// </summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public DisplayList Collect(List<UiNode> canvases)
    {
        _entries.Clear();
        _isSorted = true;
        foreach (var canvas in canvases)
            Visit(canvas, new Context(0, 1, true, null, Matrix3x2.Identity));
        // `List.Sort` is not stable, so `Order` is what keeps the entries of one layer in tree
        // order.
        if (!_isSorted)
            _entries.Sort(static (a, b) => (a.Context.Layer, a.Order).CompareTo((b.Context.Layer, b.Order)));
        return this;
    }

    public UiNode? HitTest(Vector2 point)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (node, component, context, _) = _entries[i];
            if (!context.Blocks || context.Clip?.Contains(point) == false)
                continue;
            // A node whose matrix has no inverse, such as one scaled to zero, cannot be hit.
            if (Matrix3x2.Invert(node.FlatMatrix, out var toLocal) && Stops(node, component, point, toLocal))
                return node;
        }
        return null;
    }

    private static bool Stops(UiNode node, Component component, Vector2 point, Matrix3x2 toLocal) =>
        component is Graphic graphic
            ? graphic.BlocksPointer && graphic.Area.Contains(Vector2.Transform(point, toLocal))
            : node.Rect.Contains(Vector2.Transform(point, toLocal));

    private void Visit(Node node, Context context)
    {
        if (!node.ActiveInScene)
            return;

        if (node is UiNode rect)
        {
            context = Enter(rect, context);
            AddComponents(rect, context);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], context);
    }

    private void AddComponents(UiNode node, Context context)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ Enabled: true } and (Graphic or IPointerHandler)))
                continue;
            // Layers 0, 5, 0 clear the flag at the third entry, as 5 is above 0; layers that never
            // fall need no sort.
            _isSorted &= _entries.Count == 0 || _entries[^1].Context.Layer <= context.Layer;
            _entries.Add(new Entry(node, node.Components[i], context, _entries.Count));
        }
    }

    private static Context Enter(UiNode node, Context context)
    {
        // Comes before the node's own clip: a new layer drops the clip from above, yet can still
        // cut by its own rectangle.
        if (node.Layer is { } layer)
            context = context with { Layer = layer, Clip = null };
        if (node.Clips)
            context = context with { Clip = context.Clip?.Intersect(node.WorldRect) ?? node.WorldRect };
        if (node.Squash != 1)
            context = context with
            {
                Squash = Matrix3x2.CreateScale(node.Squash, node.WorldRect.Center) * context.Squash,
            };
        // Nested groups multiply, so 0.5 within 0.5 gives 0.25, and once one lets the pointer
        // through, no group below it can block again.
        if (node.Get<UiGroup>() is { Enabled: true } group)
            context = context with
            {
                Alpha = context.Alpha * group.Alpha,
                Blocks = context.Blocks && group.BlocksPointer,
            };
        return context;
    }

    /// <summary>What a node inherits from those above it.</summary>
    public readonly record struct Context(int Layer, float Alpha, bool Blocks, Rect? Clip, Matrix3x2 Squash);

    public readonly record struct Entry(UiNode Node, Component Component, Context Context, int Order);
}

/*
 * Sets children one after another along one axis and aligns each by itself on the other. Children
 * with a Flex count as nothing in the measured length; Arrange then divides the spare room among
 * them before it places anything, since the cursor advances by their new sizes.
 */
namespace Tintrove.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout(Axes direction) : Layout
{
    private readonly int _along = direction == Axes.X ? 0 : 1;

    public float Spacing
    {
        get;
        set
        {
            field = value;
            OnLayout();
        }
    }

    protected override Vector2 Measure(IReadOnlyList<UiNode> items) =>
        Largest(items).WithElement(_along, FixedLength(items));

    protected override void Arrange(IReadOnlyList<UiNode> items, Rect room)
    {
        var length = FixedLength(items);
        length += ShareOut(items, MathF.Max(room.Size[_along] - length, 0));
        // When the items are longer than the room, the difference is negative and they stick out
        // at the ends as the alignment divides it.
        var cursor = room.Min[_along] + (room.Size[_along] - length) * Alignment[_along];
        for (var i = 0; i < items.Count; i++)
        {
            // Columns read downwards, against the y axis.
            var item = items[_along == 0 ? i : items.Count - 1 - i];
            Place(item, (room.Min + (room.Size - item.Rect.Size) * Alignment).WithElement(_along, cursor));
            cursor += item.Rect.Size[_along] + Spacing;
        }
    }

    private float FixedLength(IReadOnlyList<UiNode> items)
    {
        var length = Spacing * Math.Max(items.Count - 1, 0);
        for (var i = 0; i < items.Count; i++)
            length += items[i].Flex > 0 ? 0 : items[i].Rect.Size[_along];
        return length;
    }

    /// <returns>How much of the spare room was taken.</returns>
    private float ShareOut(IReadOnlyList<UiNode> items, float spare)
    {
        var shares = 0f;
        for (var i = 0; i < items.Count; i++)
            shares += items[i].Flex;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { Flex: > 0 } item)
                continue;
            // A child that still hugged its content along the line would not keep the length it is
            // given here.
            item.Hugs &= ~direction;
            // With 100 to spare, shares of 1 and 3 get 25 and 75; with nothing to spare, both get
            // 0.
            item.SizeDelta = item.SizeDelta.WithElement(_along, spare * item.Flex / shares);
        }
        return shares > 0 ? spare : 0;
    }
}

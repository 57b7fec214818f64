/*
 * Needs the room of the largest child on each axis and aligns each child in it separately,
 * regardless of the others.
 */
namespace Tintrove.Engine;

/// <summary>Children on top of one another.</summary>
public sealed class StackLayout : Layout
{
    protected override Vector2 Measure(IReadOnlyList<UiNode> items) => Largest(items);

    protected override void Arrange(IReadOnlyList<UiNode> items, Rect room)
    {
        for (var i = 0; i < items.Count; i++)
            Place(items[i], room.Min + (room.Size - items[i].Rect.Size) * Alignment);
    }
}

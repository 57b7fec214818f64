namespace Tintrove.Engine;

/// <summary>Places a piece of UI in the middle of the expression that builds it. Units are canvas units, y up.</summary>
public static class Placement
{
    extension<T>(T piece)
        where T : IPlaced
    {
        public T Size(float side) => piece.Size(side, side);

        public T Size(float width, float height) => piece.Width(width).Height(height);

        public T Width(float width) => piece.Edit(node => Fix(node, 0, width));

        public T Height(float height) => piece.Edit(node => Fix(node, 1, height));

        /// <summary>Puts its middle at a point of its parent (see <see cref="Anchor"/>), outside any layout.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Edit(node =>
            {
                node.IgnoresLayout = true;
                node.SetAnchors(anchor, anchor);
                node.AnchoredPosition = new Vector2(x, y);
            });

        /// <summary>Puts its middle so far from its parent's middle, outside any layout.</summary>
        public T At(float x, float y) => piece.At(Anchor.Center, x, y);

        /// <summary>Like At, but its own edge or corner goes there, and it grows away from it.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0) => piece.Pivoted(anchor).At(anchor, x, y);

        /// <summary>Spans its parent's width along the top (1) or the bottom (0).</summary>
        public T DockAcross(Vector2 anchor, float height) =>
            piece
                .Dock(anchor)
                .Size(0, height)
                .Edit(node => node.SetAnchors(new Vector2(0, anchor.Y), new Vector2(1, anchor.Y)));

        /// <summary>Covers its parent, less a margin.</summary>
        public T Fill(float margin = 0) => piece.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            piece.Edit(node =>
            {
                (node.IgnoresLayout, node.Hugs) = (true, Axes.None);
                node.SetAnchors(Vector2.Zero, Vector2.One);
                node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            });

        /// <summary>Shifts it from wherever it would be, also in a layout.</summary>
        public T Offset(float x, float y) =>
            piece.Edit(node =>
            {
                node.LayoutOffset += new Vector2(x, y);
                node.AnchoredPosition += new Vector2(x, y);
            });

        public T Pivoted(Vector2 pivot) => piece.Edit(node => node.Pivot = pivot);

        /// <summary>Turns it anticlockwise.</summary>
        public T Rotated(float degrees) => piece.Edit(node => node.LocalEuler = new Vector3(0, 0, degrees));

        public T Scaled(float scale) => piece.Edit(node => node.LocalScale = new Vector3(scale));

        public T Mirrored() => piece.Edit(node => node.LocalScale *= new Vector3(-1, 1, 1));

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Flexible(float share = 1) => piece.Edit(node => node.Flex = share);

        public T Clipped() => piece.Edit(node => node.Clips = true);

        public T OnLayer(int layer) => piece.Edit(node => node.Layer = layer);

        /// <summary>Gives it a group, by which it can be faded as one.</summary>
        public T Grouped(out UiGroup group)
        {
            group = piece.Node.Add(new UiGroup());
            return piece;
        }

        /// <summary>Keeps a reference to its node.</summary>
        public T AsNode(out UiNode node)
        {
            node = (UiNode)piece.Node;
            return piece;
        }

        private T Edit(Action<UiNode> change)
        {
            var node = (UiNode)piece.Node;
            change(node);
            node.RefreshLayout();
            return piece;
        }
    }

    private static void Fix(UiNode node, int axis, float length)
    {
        node.Hugs &= ~(Axes)(1 << axis);
        node.SizeDelta = node.SizeDelta.WithElement(axis, length);
    }
}

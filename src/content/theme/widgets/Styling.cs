namespace Tintrove.Content;

/// <summary>Adjusts a widget's look in the middle of the expression that builds it.</summary>
public static class Styling
{
    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Faded(float alpha) => graphic.Tinted(graphic.Color.WithAlpha(alpha));

        public T Blocking(bool blocks = true)
        {
            graphic.BlocksPointer = blocks;
            return graphic;
        }

        /// <summary>Reaches the window's edges, beyond the portrait column.</summary>
        public T Bleeding(Axes axes = Axes.Both)
        {
            graphic.Bleeds = axes;
            return graphic;
        }
    }

    extension(Label label)
    {
        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Shrinks rather than wraps.</summary>
        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }

        /// <summary>Shows a text from outside, such as a file's name, as it is, tags and all.</summary>
        public Label Verbatim()
        {
            label.IsVerbatim = true;
            return label;
        }

        public Label WrappedAt(float width)
        {
            label.MaxWidth = width;
            return label;
        }

        /// <summary>Takes its outline from the colour that it stands on.</summary>
        public Label On(Color tone)
        {
            label.Outline = Theme.OutlineOn(tone);
            return label;
        }
    }

    extension(UiNode node)
    {
        /// <summary>Its backing catches a tap, as on a badge that stands out over its button and presses it.</summary>
        public UiNode Blocking()
        {
            node.Require<Image>().Blocking();
            return node;
        }

        /// <summary>The room between the items of a row, column or grid.</summary>
        public UiNode Gap(float gap)
        {
            if (node.Get<GridLayout>() is { } grid)
                grid.Spacing = new Vector2(gap);
            else
                node.Require<LineLayout>().Spacing = gap;
            return node;
        }

        /// <summary>The room between the columns and between the rows of a grid.</summary>
        public UiNode Gap(float across, float down)
        {
            node.Require<GridLayout>().Spacing = new Vector2(across, down);
            return node;
        }

        public UiNode Padded(float horizontal, float vertical) => node.Padded(new Insets(horizontal, vertical));

        public UiNode Padded(Insets padding)
        {
            node.Require<Layout>().Padding = padding;
            return node;
        }

        /// <summary>Where a layout's items gather; see <see cref="Anchor"/>.</summary>
        public UiNode Aligned(Vector2 alignment)
        {
            node.Require<Layout>().Alignment = alignment;
            return node;
        }
    }

    public static Image Filled(this Image image, FillMode mode, float amount = 1)
    {
        (image.FillMode, image.FillAmount) = (mode, amount);
        return image;
    }
}

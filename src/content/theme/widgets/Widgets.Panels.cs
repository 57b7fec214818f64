namespace Tintrove.Content;

public static partial class Widgets
{
    private const float PanelWidth = 900;
    private const float RibbonHeight = 150;
    private const float RibbonDrop = 8;

    /// <summary>How far the ribbon of a <see cref="TitledPanel"/> stands out above the panel.</summary>
    public const float RibbonOverhang = RibbonHeight / 2 - RibbonDrop;

    /// <summary>A view's root: the dimmed screen, and a panel with a ribbon that grows to hold a column.</summary>
    public static UiNode Popup(BaseUIViewRefs refs, string title, params IEnumerable<IPlaced> content) =>
        Popup(refs, Ribbon(title), content);

    public static UiNode Popup(BaseUIViewRefs refs, UiNode ribbon, params IEnumerable<IPlaced> content) =>
        Box(Overlay().As(out refs.Overlay), TitledPanel(ribbon, content).Named("Container").As(out refs.ContainerRect))
            .Fill();

    /// <summary>A panel whose ribbon sits across its top edge, holding a column.</summary>
    public static UiNode TitledPanel(UiNode ribbon, params IEnumerable<IPlaced> content)
    {
        // It stands out above the panel, and a tap on it is one on the panel, not on what lies round it.
        ribbon.Get<Image>()?.BlocksPointer = true;
        return Panel(content).With(ribbon.At(Anchor.Top, 0, -RibbonDrop)).Padded(new Insets(70, 132, 70, 100));
    }

    /// <summary>A view's root: the dimmed screen, on which the content places itself.</summary>
    public static UiNode FullScreen(BaseUIViewRefs refs, params IEnumerable<IPlaced> content) =>
        Box(Overlay().As(out refs.Overlay), Box(content).Fill().Named("Container").As(out refs.ContainerRect)).Fill();

    /// <summary>A view's root that neither dims nor blocks: a HUD, or a view within another.</summary>
    public static UiNode Hud(BaseUIViewRefs refs, params IEnumerable<IPlaced> content)
    {
        var root = FullScreen(refs, content);
        refs.Overlay?.Enabled = false;
        return root;
    }

    /// <summary>A view's root that hides everything behind it with the garden.</summary>
    public static UiNode GardenScreen(BaseUIViewRefs refs, params IEnumerable<IPlaced> content)
    {
        var root = Hud(refs, content);
        root.AddChild(Garden.Backdrop()).MoveToBack();
        return root;
    }

    /// <summary>Dims and blocks the whole window.</summary>
    public static Image Overlay() => Solid(Theme.Dim).Bleeding().Blocking().Fill().Named("Overlay");

    /// <summary>Keeps the pointer from the whole window while it is active, unseen.</summary>
    public static UiNode Blocker(out UiNode blocker) =>
        blocker = Solid(Color.Clear).Bleeding().Blocking().Fill().Named("Blocker").Inactive().Node;

    /// <summary>A framed cream sheet holding a column.</summary>
    public static UiNode Panel(params IEnumerable<IPlaced> content) =>
        Column(content)
            .Gap(40)
            .Padded(new Insets(70, 76, 70, 94))
            .Width(PanelWidth)
            .Backed(new PanelSprite(Theme.Violet));

    /// <summary>A sand-coloured well on a panel, holding a row.</summary>
    public static UiNode Card(params IEnumerable<IPlaced> content) =>
        Row(content).Gap(24).Padded(44, 26).Backed(new BoxSprite(Theme.Sand, Radius: 44));

    /// <summary>A cream speech bubble or tip, holding a row.</summary>
    public static UiNode Bubble(params IEnumerable<IPlaced> content) =>
        Row(content).Gap(24).Padded(44, 30).Backed(new BoxSprite(Theme.Cream, 44, Theme.Ink, RimWidth: 6), false);

    public static UiNode Ribbon(string title, Color? tone = null) => Ribbon(out _, title, tone);

    public static UiNode Ribbon(out Label label, string title = "", Color? tone = null) =>
        Picture(new RibbonSprite(tone ?? Theme.Warm))
            .Size(610, RibbonHeight)
            .With(Title(title).On(tone ?? Theme.Warm).OneLine().Fill(36, 12, 36, 26).As(out label))
            .Node;

    /// <summary>A button's look without the button. Give it a size.</summary>
    public static UiNode Plate(Color tone, params IEnumerable<IPlaced> content) =>
        Slab(new BevelSprite(tone), BevelSprite.Soft, out _, out _, content);

    /// <summary>A band across the whole window, along its top or bottom.</summary>
    public static UiNode Bar(Vector2 edge, float height, params IEnumerable<IPlaced> content)
    {
        var inner = Vector2.One - edge;
        var outwards = edge.Y > 0 ? -1 : 1;
        return Box(
                Solid(Theme.Shadow.WithAlpha(0.16f)).Bleeding(Axes.X).DockAcross(inner, 10).Offset(0, 10 * outwards),
                Solid(Theme.Violet).Bleeding(Axes.X).Blocking().Fill(),
                Solid(Theme.DeepViolet).Bleeding(Axes.X).DockAcross(inner, 12)
            )
            .With(content)
            .DockAcross(edge, height);
    }

    /// <summary>Draws a sprite behind a node's children, at the node's size.</summary>
    public static UiNode Backed(this UiNode node, Sprite sprite, bool blocks = true)
    {
        node.Add(new Image(sprite) { BlocksPointer = blocks });
        return node;
    }

    private static UiNode Slab(
        Sprite face,
        float roundness,
        out Image top,
        out Image shadow,
        params IEnumerable<IPlaced> content
    )
    {
        // The face's middle lies above the slab's, by half its lip.
        var surface = Box(content).Fill();
        surface.AnchorMin = new Vector2(0, 0.09f);
        shadow = Picture(new ShadowSprite(roundness)).Tinted(Theme.Shadow).Fill(2).Offset(0, -9);
        top = Picture(face).Fill().With(surface);
        return Box(shadow, top);
    }
}

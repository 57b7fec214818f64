namespace Tintrove.Content;

public static partial class Widgets
{
    /// <summary>A dark pill with a number, and an icon over its left end.</summary>
    public static UiNode Pill(Sprite icon, out Label amount) => Pill(Icon(icon, 100), out amount);

    public static UiNode Pill(Image icon, out Label amount) =>
        Box(
                Picture(new BoxSprite(Theme.Ink.WithAlpha(0.82f))).Fill(30, 10, 0, 10),
                Text("", Theme.Body).Tinted(Color.White).OneLine().Fill(106, 10, 26, 10).As(out amount),
                icon.At(Anchor.Left, 50)
            )
            .Size(290, 96);

    /// <summary>A bar that shows the fill amount of the image it hands out. Aqua unless told otherwise.</summary>
    public static UiNode ProgressBar(out Image fill, Color? tone = null) =>
        Box(Picture(new BarSprite(tone ?? Theme.Aqua)).Filled(FillMode.Stretch).Fill(7).As(out fill))
            .Size(620, 58)
            .Backed(new BoxSprite(Theme.Ink), blocks: false);

    /// <summary>A red disc with a count, on the top right corner of what it is put on.</summary>
    public static UiNode Badge(out Label count, Color? tone = null) =>
        Badge(Text("", Theme.Caption).Tinted(Color.White).OneLine().Fill(9).As(out count), tone ?? Theme.Alert);

    public static UiNode Badge(Sprite icon, Color? tone = null) => Badge(Picture(icon).Fill(13), tone ?? Theme.Go);

    private static UiNode Badge(IPlaced content, Color tone) =>
        Box(content)
            .Size(72)
            .At(Anchor.TopRight, -12, -12)
            .Backed(new BoxSprite(tone, Rim: Color.White, RimWidth: 5), blocks: false);
}

namespace Tintrove.Content;

/// <summary>
/// The words that layouts are written in, for <c>using static</c>. Each makes a detached piece of a sensible size,
/// which <see cref="Placement"/> and <see cref="Styling"/> can then adjust.
/// </summary>
public static partial class Widgets
{
    private const float Gap = 32;

    /// <summary>The width inside a popup, at which text wraps.</summary>
    public const float ContentWidth = 760;

    public static UiNode Row(params IEnumerable<IPlaced> items) =>
        Arranged(new LineLayout(Axes.X) { Spacing = Gap }, items);

    public static UiNode Column(params IEnumerable<IPlaced> items) =>
        Arranged(new LineLayout(Axes.Y) { Spacing = Gap }, items);

    public static UiNode Grid(int columns, params IEnumerable<IPlaced> items) =>
        Arranged(new GridLayout(columns) { Spacing = new Vector2(Gap) }, items);

    /// <summary>Pieces on top of one another, as large as the largest.</summary>
    public static UiNode Stack(params IEnumerable<IPlaced> items) => Arranged(new StackLayout(), items);

    /// <summary>An empty rectangle whose children place themselves.</summary>
    public static UiNode Box(params IEnumerable<IPlaced> children) => new UiNode().With(children);

    public static UiNode Space(float length) => Box().Size(length);

    /// <summary>Takes the room that is left in a row or column of a given size.</summary>
    public static UiNode Spacer() => Box().Flexible();

    public static Label Text(string text, TextStyle style) =>
        new UiNode { Hugs = Axes.Both }.Add(new Label(text, style) { MaxWidth = ContentWidth });

    public static Label Display(string text = "") => Text(text, Theme.Display).WrappedAt(Ui.Width - 2 * Gap);

    public static Label Title(string text = "") => Text(text, Theme.Title);

    public static Label Heading(string text = "") => Text(text, Theme.Heading);

    public static Label Small(string text = "") => Text(text, Theme.Small);

    public static Label Body(string text = "") => Text(text, Theme.Body);

    public static Label Caption(string text = "") => Text(text, Theme.Caption);

    public static Image Icon(Sprite? sprite, float size = 200) => Picture(sprite).Size(size);

    /// <summary>A sprite with no size yet.</summary>
    public static Image Picture(Sprite? sprite) => new UiNode().Add(new Image(sprite));

    /// <summary>A plain rectangle with no size yet.</summary>
    public static Image Solid(Color color) => Picture(null).Tinted(color);

    /// <summary>A flat pill or disc with no size yet, or with a radius a rounded box.</summary>
    public static Image Rounded(Color color, float radius = float.MaxValue) =>
        Picture(new BoxSprite(Color.White, radius)).Tinted(color);

    public static Image Glow(Color color, float size) => Icon(new GlowSprite(), size).Tinted(color).At(0, 0);

    /// <summary>Slowly turning sun rays, to go behind a prize.</summary>
    public static Image Rays(float size = 900)
    {
        var rays = Icon(Icons.Rays, size).Tinted(Theme.Gold).At(0, 0);
        rays.Node.Add(new Spinner(degreesPerSecond: -14));
        return rays;
    }

    private static UiNode Arranged(Layout layout, IEnumerable<IPlaced> items) =>
        new UiNode { Hugs = Axes.Both }
            .With(items)
            .Add(layout)
            .Node;
}

using System.Runtime.CompilerServices;

namespace Tintrove.Content;

// The dense pieces of tools: fields, dropdowns, check boxes and small buttons, in the theme.
public static partial class Widgets
{
    public const float FormRowHeight = 56;

    private const float FormRadius = 14;
    private const float DropdownListHeight = 420;

    /// <summary>An open list lies over every canvas, the level editor's too, under the demand for an update and the messages.</summary>
    internal const int DropdownLayer = EditorLayout.CanvasLayer + 1;

    public static Label FormText(string text = "") => Text(text, Theme.Form).OneLine();

    public static Label FormHeading(string text = "") => Text(text, Theme.FormHeading).OneLine();

    /// <summary>Form text that may run long, such as a warning: it wraps at that width rather than shrinking.</summary>
    public static Label FormNote(float width, string text = "") => Text(text, Theme.Form).WrappedAt(width);

    /// <summary>A one-line field to type into, with its caret.</summary>
    public static TextField TextField(
        out TextField field,
        float width = 240,
        [CallerArgumentExpression(nameof(field))] string name = ""
    )
    {
        var label = Text("", Theme.Form).OneLine().Aligned(TextAlign.Left);
        var caret = Solid(Theme.Violet).Size(4, 36).Dock(Anchor.Left).Named("Caret");
        var selection = Solid(Theme.Violet.WithAlpha(0.3f)).Size(0, 40).Dock(Anchor.Left).Named("Selection");
        var node = Box(selection, label.Fill(16, 6, 16, 6), caret)
            .Size(width, FormRowHeight)
            .Named(FieldName(name))
            .Backed(new BoxSprite(Color.White, FormRadius, Theme.Muted, RimWidth: 3));
        return field = node.Add(new TextField(label, caret.Node, selection.Node));
    }

    /// <summary>A field that takes whole numbers only.</summary>
    public static TextField NumberField(
        out TextField field,
        float width = 160,
        [CallerArgumentExpression(nameof(field))] string name = ""
    )
    {
        TextField(out field, width, name);
        field.Accepts = character => char.IsAsciiDigit(character) || character == '-';
        field.CharacterLimit = 9;
        return field;
    }

    /// <summary>
    /// A box that shows a choice and opens a scrolling list of all of them. A narrow box may open a wider list, which
    /// hangs from the box's edge that <paramref name="listEdge"/> names (its top middle by default).
    /// </summary>
    public static Dropdown Dropdown(
        out Dropdown dropdown,
        float width = 260,
        [CallerArgumentExpression(nameof(dropdown))] string name = "",
        float? listWidth = null,
        Vector2? listEdge = null
    )
    {
        var (listSide, edge) = (MathF.Max(listWidth ?? width, width), listEdge ?? Anchor.Top);
        var list = new UiNode("List").Add(
            new RecyclingList<DropdownItem>(() => DropdownOption(listSide - 24), FormRowHeight)
        );
        var shield = Solid(Color.Clear).Bleeding().Blocking().Fill().Named("Shield");
        var popup = Box(shield, list.Node.Fill(8))
            .Size(listSide, DropdownListHeight)
            .Dock(edge, 0, -FormRowHeight - 4)
            .OnLayer(DropdownLayer)
            .Named("Options")
            .Backed(new BoxSprite(Theme.Cream, FormRadius, Theme.Ink, RimWidth: 3));
        popup.AnchorMin = popup.AnchorMax = edge;
        var caption = Text("", Theme.Form).OneLine().Aligned(TextAlign.Left);
        var node = Box(caption.Fill(16, 6, 50, 6), Icon(Icons.Arrow, 34).Rotated(-90).At(Anchor.Right, -26, 0), popup)
            .Size(width, FormRowHeight)
            .Named(FieldName(name))
            .Backed(new BoxSprite(Theme.Sand, FormRadius, Theme.Muted, RimWidth: 3));
        var guard = shield.Node.Add(new Button { PressedScale = 1 });
        // Beside the open list, the wheel would scroll the list that holds the box, beneath the shield.
        shield.Node.Add(new WheelStop());
        return dropdown = node.Add(new Dropdown(caption, popup, list, guard) { PressedScale = 1 });
    }

    /// <summary>A square that shows a tick while it is on.</summary>
    public static Toggle CheckBox(
        out Toggle toggle,
        string text = "",
        [CallerArgumentExpression(nameof(toggle))] string name = ""
    )
    {
        var tick = Rounded(Theme.Go, 8).Fill(10).Named("Tick");
        var box = Box(tick).Size(44).Backed(new BoxSprite(Color.White, 10, Theme.Ink, RimWidth: 3));
        var row = Row(box, FormText(text)).Gap(14).Named(FieldName(name));
        return toggle = row.Add(new Toggle { Mark = tick.Node, PressedScale = 1 });
    }

    /// <summary>A short bevelled button with a few words on it.</summary>
    public static Button SmallButton(
        Color tone,
        out Button button,
        string text,
        float width = 180,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => SmallButton(tone, out button, out _, text, width, name);

    public static Button SmallButton(
        Color tone,
        out Button button,
        out Label label,
        string text,
        float width = 180,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) =>
        button = Skinned(
                Theme.ButtonLook(tone),
                BevelSprite.Soft,
                Text(text, Theme.FormHeading).On(tone).OneLine().Fill(14, 6, 14, 6).As(out label),
                name
            )
            .Size(width, 68);

    private static DropdownItem DropdownOption(float width)
    {
        var text = Text("", Theme.Form).OneLine().Aligned(TextAlign.Left);
        var tick = Rounded(Theme.Violet, 6).Size(14).At(Anchor.Left, 16, 0).Named("Chosen");
        var node = Box(text.Fill(42, 4, 12, 4), tick).Size(width, FormRowHeight).Named("Option");
        node.Backed(new BoxSprite(Theme.Cream.WithAlpha(0), FormRadius));
        var button = node.Add(new Button { PressedScale = 0.98f });
        return node.Add(new DropdownItem(text, button, tick.Node));
    }
}

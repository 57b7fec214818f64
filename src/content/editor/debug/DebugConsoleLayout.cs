/*
 * Builds the debug console's canvas in code and hands its panel the means to fill it. Register
 * puts Build under the panel's path as a template, so nothing is built until the template is used.
 * Build lays out an empty scrolling column, then gives the panel that column, the close button and
 * a set of functions that each turn an option or category into a row.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The debug console: a tall sheet over everything, listing the options under their categories.</summary>
public static class DebugConsoleLayout
{
    private const float SheetWidth = 960;
    private const float RowWidth = 820;
    private const float FieldWidth = 220;
    private const int Layer = 40;

    public static void Register() => Resources.RegisterTemplate(DebugConsole.PanelPath, Build);

    public static DebugConsolePanel Build()
    {
        var rows = Column().Gap(14).Width(RowWidth).Named("Rows");
        // Pinned by its top edge, the column keeps its first row in place and grows downwards as
        // rows are added.
        rows.Pivot = rows.AnchorMin = rows.AnchorMax = Anchor.Top;
        var list = Box(rows).Fill(60, 150, 60, 60).Clipped().Named("Options");
        list.Add(new ScrollView(rows));
        var sheet = Box(list, Ribbon("Debug options").At(Anchor.Top, 0, -8), CloseButton(out var close))
            .Fill(40, 90, 40, 90)
            .Backed(new PanelSprite(Theme.Violet));
        var canvas = UiCanvas.Create("DebugConsole", Layer).With(Overlay(), sheet);
        // The row functions run when the panel calls them, not here, so an info row shows what
        // Read returned at that moment. MarkRefused swaps the field's rim colour, and does nothing
        // if the node has no Image.
        return canvas.Add(
            new DebugConsolePanel(
                new DebugConsolePanelRefs
                {
                    Rows = rows,
                    CloseButton = close,
                    Heading = category => FormHeading(category).Aligned(TextAlign.Left).Width(RowWidth).Node,
                    ButtonRow = option => SmallButton(Theme.Sky, out _, option.Name, RowWidth, option.Name),
                    NumberRow = Number,
                    InfoRow = option =>
                        FormText($"{option.Name}: {option.Read()}").Aligned(TextAlign.Left).Width(RowWidth).Node,
                    MarkRefused = (field, isRefused) =>
                        field
                            .Node.Get<Image>()
                            ?.Sprite = new BoxSprite(
                                Color.White,
                                14,
                                isRefused ? Theme.Alert : Theme.Muted,
                                RimWidth: 3
                            ),
                }
            )
        );
    }

    private static (UiNode, TextField) Number(DebugNumber option)
    {
        var field = TextField(out var made, FieldWidth, option.Name);
        // Characters are judged singly: a whole-number option takes "-12" but not the point of
        // "1.5", while the position of a minus sign goes unchecked here.
        made.Accepts = character =>
            char.IsAsciiDigit(character) || character == '-' || (!option.IsWhole && character == '.');
        made.CharacterLimit = 12;
        return (Row(FormText(option.Name).Aligned(TextAlign.Left).Flexible(), field).Width(RowWidth), made);
    }
}

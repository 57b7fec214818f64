using static Tintrove.Content.EditorLayout;
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The controls of the draw modes: their palettes, the colour swatches, and the panels of trains and blocks.</summary>
public static class EditorModes
{
    /// <summary>The modes, in the order of their buttons.</summary>
    public static readonly DrawMode[] Shown = [DrawMode.Grid, DrawMode.Trains, DrawMode.Blocks, DrawMode.Gates];

    /// <summary>The dog lengths on the palette, up to a little beyond the longest dog of the shipped levels; every kind of dog comes in each.</summary>
    public static readonly int[] TrainSizes = [.. Enumerable.Range(3, 10)];

    private const float Swatch = 62;

    public static UiNode TrainPalette(EditorSceneRefs refs)
    {
        var items = TrainSizes.Select(size =>
        {
            var body = Rounded(Theme.Violet, 18).Size(40 + 14 * size, 36);
            var dog = Box(body, Heading($"{size}").On(Theme.Ink).OneLine().Fill(0)).Size(210, 64).Named($"Dog{size}");
            var item = dog.Add(new EditorPaletteItem());
            item.Tinted.Add(body);
            refs.TrainPalette.Add((size, item));
            return (IPlaced)dog;
        });
        var list = new UiNode("TrainList").Add(new ScrollView(Grid(2, items).Gap(10).Aligned(Anchor.TopLeft)));
        // Three rows and half of the next, so that the cut reads as more to scroll to.
        return Column(
                FormText("Drag a dog onto the grid"),
                Box(list.Node.Fill(6)).Size(440, 263).Backed(new BoxSprite(Theme.Sand, 16))
            )
            .Gap(12)
            .Named("TrainControls");
    }

    /// <summary>Every shape but the connected block's, drawn flat, in a list that scrolls.</summary>
    public static UiNode BlockPalette(EditorSceneRefs refs)
    {
        var shapes = Enum.GetValues<BlockShapeType>().Where(shape => EditorShapes.TableOf(shape).Count > 0);
        var items = shapes.Select(shape =>
        {
            var preview = ShapePreview(shape).Named($"{shape}");
            var item = preview.Add(new EditorPaletteItem());
            item.Tinted.AddRange(preview.Children.Select(square => square.Get<Image>()!));
            refs.BlockPalette.Add((shape, item));
            return (IPlaced)preview;
        });
        var grid = Grid(4, items).Gap(8).Aligned(Anchor.TopLeft);
        var list = new UiNode("BlockList").Add(new ScrollView(grid));
        var toggle = Row(
                CheckBox(out refs.ConnectedBlockToggle, "Gathering into one block", name: "ConnectedBlockToggle"),
                FormHeading().As(out refs.ToggleCount).Named("ToggleCount")
            )
            .Gap(12)
            .Named("ToggleView");
        refs.ToggleView = toggle;
        var hint = FormText("Drag a block onto the grid").AsNode(out refs.BlockHint);
        return Column(
                // While drops are gathered, the row that says so stands in the hint's place, and the sheet keeps its height.
                Stack(hint, toggle),
                // Two rows and half of the next, so that the cut reads as more to scroll to.
                Box(list.Node.Fill(6)).Size(414, 263).Backed(new BoxSprite(Theme.Sand, 16))
            )
            .Gap(10)
            .Named("BlockControls");
    }

    /// <summary>A shape's cells as small squares, in a box of the palette.</summary>
    private static UiNode ShapePreview(BlockShapeType shape)
    {
        const float Side = 94;
        var table = EditorShapes.TableOf(shape);
        var span = Math.Max(table.Count, table[0].Count);
        var cell = Side * 0.8f / Math.Max(span, 2);
        var origin = new Vector2(table[0].Count, table.Count) * cell / -2;
        var squares = EditorShapes
            .Filled(table)
            .Select(at =>
                (IPlaced)
                    Rounded(Theme.Violet, 5)
                        .Size(cell - 3)
                        .At(origin.X + (at.X + 0.5f) * cell, origin.Y + (at.Y + 0.5f) * cell)
            );
        return Box(squares).Size(Side).Backed(new BoxSprite(Theme.Cream, 12));
    }

    /// <summary>One swatch for every colour and Off, each with its outline when chosen.</summary>
    public static UiNode Colors(out IReadOnlyList<EditorColorSelectionItem> items, string name) =>
        Colors(out items, name, 6, Swatch);

    public static UiNode Colors(out IReadOnlyList<EditorColorSelectionItem> items, string name, int columns, float side)
    {
        List<EditorColorSelectionItem> made = [];
        var swatches = Enum.GetValues<GameColors>()
            .Select(color =>
            {
                var outline = Rounded(Theme.Ink, 14).Fill(0).Named("Outline");
                var swatch = Box(outline, Rounded(PiecePalette.Of(color), 12).Fill(6))
                    .Size(side)
                    .Named($"{color}Swatch");
                made.Add(
                    new EditorColorSelectionItem(color, swatch.Add(new Button { PressedScale = 0.9f }), outline.Node)
                );
                return (IPlaced)swatch;
            });
        items = made;
        return Column(FormText("Colour"), Grid(columns, swatches).Gap(5)).Gap(8).Named(name);
    }

    public static UiNode GatePanel(EditorGatePanelRefs refs)
    {
        var panel = Sheet(
                470,
                FormHeading("Gate"),
                Field("Colour", Dropdown(out refs.Color, FieldSize, name: "GateColor")),
                Field("Count", NumberField(out refs.Count, name: "GateCount")),
                Field("Id", NumberField(out refs.Id, name: "GateId")),
                SmallButton(Theme.Alert, out refs.RemoveButton, "Remove", 200, name: "RemoveGate")
            )
            .Named("GatePanel");
        refs.Panel = panel;
        return panel;
    }

    /// <summary>The gates mode's controls: what a click on a bar does, and that the bars' gates don't play.</summary>
    public static UiNode GateControls() =>
        Column(FormText("Click a bar to mark a gate there;"), FormText("the level plays its gate cells"))
            .Gap(4)
            .Named("GateControls");

    public static EditorGateBar GateBar()
    {
        var line = Rounded(Theme.Ink.WithAlpha(0.55f), 4).Fill(3);
        var node = Box(line).Named("Bar");
        node.Add(new Button { PressedScale = 1 });
        return node.Add(new EditorGateBarLook(line, node.Get<Button>()!));
    }

    public static UiNode TrainPanel(EditorTrainPropertiesRefs refs)
    {
        var panel = Sheet(
                470,
                FormHeading().As(out refs.Title).Named("TrainTitle"),
                Field("Kind", Dropdown(out refs.MechanicType, FieldSize, name: "MechanicType")),
                Field("Exits", NumberField(out refs.ExitCount, name: "TrainExitCount")).AsNode(out refs.ExitCountRow),
                Field("Lock id", NumberField(out refs.MechanicId, name: "MechanicId")).AsNode(out refs.MechanicIdRow),
                Field("Carries", Dropdown(out refs.ActivatorType, FieldSize, name: "ActivatorType")),
                Field("Carried id", NumberField(out refs.ActivatorId, name: "ActivatorId"))
                    .AsNode(out refs.ActivatorIdRow),
                Field("Moves", Dropdown(out refs.MovementType, FieldSize, name: "MovementType")),
                Field("Layers", Dropdown(out refs.StackedColors, FieldSize, name: "StackedColors")),
                Colors(out refs.Colors, "TrainColors", 10, 36),
                Row(
                        SmallButton(Theme.Go, out refs.AddStackedColor, "Add", 120, name: "AddStackedColor"),
                        SmallButton(Theme.Honey, out refs.RemoveStackedColor, "Drop", 120, name: "RemoveStackedColor")
                    )
                    .Gap(10),
                CheckBox(out refs.IsConnected, "Shares an end", name: "IsConnected"),
                // Apart from the layers' buttons, so that dropping a layer never takes the dog.
                SmallButton(Theme.Alert, out refs.RemoveButton, "Remove", 200, name: "RemoveTrain")
            )
            .Gap(12)
            .Named("TrainProperties");
        refs.IsConnected.Interactable = false;
        refs.Panel = panel;
        return panel;
    }
}

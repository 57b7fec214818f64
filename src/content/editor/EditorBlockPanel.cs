using static Tintrove.Content.EditorLayout;
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The block panel: two settings to a row, each named over its control.</summary>
public static class EditorBlockPanel
{
    private const float Half = 200;

    // Wide enough for the longest kind's name at its full size.
    private const float ListWidth = 310;

    public static UiNode Build(EditorBlockPropertiesRefs refs)
    {
        var screws = Grid(2).Gap(8).Aligned(Anchor.TopLeft);
        refs.ScrewRows = screws;
        // Two rows of screws and half of the next: a lock of nine or sixteen cells scrolls, and the panel stays whole.
        var screwList = Box(new UiNode("ScrewScroll").Add(new ScrollView(screws)).Node.Fill(0))
            .Size(414, 152)
            .Named("ScrewList");
        refs.ScrewList = screwList;
        refs.ScrewRow = ScrewRow;
        var panel = Sheet(
                470,
                FormHeading().As(out refs.Title).Named("BlockTitle"),
                Pair(
                    Named("Layers", Left(out refs.LayerType, "LayerType")),
                    Named("Moves", Right(out refs.MovementType, "BlockMovementType"))
                ),
                Pair(
                    Named("Stripes", Left(out refs.TextureType, "TextureType")),
                    Named("Carries", Right(out refs.ActivatorType, "BlockActivatorType"))
                ),
                Pair(
                    Named("Line", Left(out refs.ObstacleType, "BlockObstacleType")),
                    Named("Held by", Right(out refs.ActivationType, "ActivationType"))
                ),
                Pair(
                    Named("Exits", NumberField(out refs.Count, Half, name: "BlockExitCount")).AsNode(out refs.CountRow),
                    Named("Scissors id", NumberField(out refs.ActivationId, Half, name: "ActivationId"))
                        .AsNode(out refs.ActivationIdRow)
                ),
                Pair(
                    Named("Runs", Left(out refs.Direction, "Direction")).AsNode(out refs.DirectionRow),
                    Named("Steps", NumberField(out refs.Size, Half, name: "LineSize")).AsNode(out refs.SizeRow)
                ),
                Pair(
                    Named("Countdown", Left(out refs.UrgencyType, "UrgencyType")),
                    Named("Seconds", NumberField(out refs.UrgencyTime, Half, name: "UrgencyTime"))
                        .AsNode(out refs.UrgencyTimeRow)
                ),
                EditorModes.Colors(out refs.Colors, "BlockColors", 10, 36).AsNode(out refs.ColorRow),
                screwList,
                Row(
                        CheckBox(out refs.IsConnected, "Connected", name: "IsConnectedBlock"),
                        CheckBox(out refs.AddBlocks, "Gather", name: "AddBlocks")
                    )
                    .Gap(20),
                SmallButton(Theme.Alert, out refs.RemoveButton, "Remove", 200, name: "RemoveBlock")
            )
            .Gap(10)
            .Named("BlockProperties");
        refs.Panel = panel;
        return panel;
    }

    private static UiNode Pair(IPlaced left, IPlaced right) => Row(left, right).Gap(14);

    /// <summary>A dropdown of the left column, whose list opens rightwards over the panel.</summary>
    private static Dropdown Left(out Dropdown dropdown, string name) =>
        Dropdown(out dropdown, Half, name, ListWidth, Anchor.TopLeft);

    /// <summary>A dropdown of the right column, whose list opens leftwards over the panel.</summary>
    private static Dropdown Right(out Dropdown dropdown, string name) =>
        Dropdown(out dropdown, Half, name, ListWidth, Anchor.TopRight);

    private static UiNode Named(string label, IPlaced field) =>
        Column(FormText(label).Aligned(TextAlign.Left), field).Gap(2).Aligned(Anchor.TopLeft);

    private static EditorColorDropdown ScrewRow()
    {
        var swatch = Rounded(Theme.Off, 10).Size(36);
        var row = Row(swatch, Dropdown(out var dropdown, 150, "ScrewColor", listWidth: 220)).Gap(6);
        return row.Add(new EditorColorDropdown(dropdown, swatch, PiecePalette.Of));
    }
}

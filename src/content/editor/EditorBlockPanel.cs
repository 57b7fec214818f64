using static Tintrove.Content.EditorLayout;
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The block panel: each setting on a line of its own, named beside its control.</summary>
public static class EditorBlockPanel
{
    // The narrowest column that names every setting at its full size, so that the controls have room to show the
    // longest kinds, such as "ScrewedBlockExit", large enough to read in the smallest window.
    private const float LabelWidth = 140;

    // The sheet inside its rim and padding.
    private const float Inside = 414;
    private const float ControlWidth = Inside - LabelWidth - FieldGap;

    // Wide enough for the longest kind's name at its full size.
    private const float ListWidth = 310;

    public static UiNode Build(EditorBlockPropertiesRefs refs)
    {
        var screws = Column().Gap(8).Aligned(Anchor.TopLeft);
        refs.ScrewRows = screws;
        // One screw and half of the next: a lock of more cells scrolls, and the panel stays short enough to read.
        var screwList = Field(
                "Screws",
                Box(new UiNode("ScrewScroll").Add(new ScrollView(screws)).Node.Fill(0))
                    .Size(ControlWidth, 92)
                    .Named("ScrewList"),
                LabelWidth
            )
            .Named("Screws");
        refs.ScrewList = screwList;
        refs.ScrewRow = ScrewRow;
        var panel = Sheet(
                470,
                FormHeading().As(out refs.Title).Named("BlockTitle"),
                Choice("Layers", out refs.LayerType, "LayerType"),
                Choice("Moves", out refs.MovementType, "BlockMovementType"),
                Choice("Stripes", out refs.TextureType, "TextureType"),
                Choice("Carries", out refs.ActivatorType, "BlockActivatorType"),
                Choice("Line", out refs.ObstacleType, "BlockObstacleType"),
                Choice("Held by", out refs.ActivationType, "ActivationType"),
                Number("Exits", out refs.Count, "BlockExitCount").AsNode(out refs.CountRow),
                Number("Scissors id", out refs.ActivationId, "ActivationId").AsNode(out refs.ActivationIdRow),
                Choice("Runs", out refs.Direction, "Direction").AsNode(out refs.DirectionRow),
                Number("Steps", out refs.Size, "LineSize").AsNode(out refs.SizeRow),
                Choice("Countdown", out refs.UrgencyType, "UrgencyType"),
                Number("Seconds", out refs.UrgencyTime, "UrgencyTime").AsNode(out refs.UrgencyTimeRow),
                EditorModes.Colors(out refs.Colors, "BlockColors", 10, 36).AsNode(out refs.ColorRow),
                screwList,
                Row(
                        Column(
                                CheckBox(out refs.IsConnected, "Connected", name: "IsConnectedBlock"),
                                CheckBox(out refs.AddBlocks, "Gather", name: "AddBlocks")
                            )
                            .Gap(8)
                            .Aligned(Anchor.TopLeft),
                        SmallButton(Theme.Alert, out refs.RemoveButton, "Remove", 200, name: "RemoveBlock")
                    )
                    .Gap(14)
            )
            .Gap(8)
            .Named("BlockProperties");
        refs.Panel = panel;
        return panel;
    }

    /// <summary>A kind to choose, whose list opens leftwards over the names, wider than its box.</summary>
    private static UiNode Choice(string label, out Dropdown dropdown, string name) =>
        Field(label, Dropdown(out dropdown, ControlWidth, name, ListWidth, Anchor.TopRight), LabelWidth);

    /// <summary>A number, its short field under the boxes of the kinds and its name in line with theirs.</summary>
    private static UiNode Number(string label, out TextField field, string name) =>
        Field(label, NumberField(out field, name: name), LabelWidth).Width(Inside).Aligned(Anchor.Left);

    /// <summary>A screw's colour, shown by its swatch and named in its box.</summary>
    private static EditorColorDropdown ScrewRow()
    {
        var swatch = Rounded(Theme.Off, 10).Size(36);
        var box = Dropdown(out var dropdown, ControlWidth - 42, "ScrewColor", ControlWidth, Anchor.TopRight);
        var row = Row(swatch, box).Gap(6);
        return row.Add(new EditorColorDropdown(dropdown, swatch, PiecePalette.Of));
    }
}

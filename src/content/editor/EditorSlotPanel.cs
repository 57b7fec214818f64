using static Tintrove.Content.EditorLayout;
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The panel of the tapped cell: its state, colour, gate, rock and cost.</summary>
public static class EditorSlotPanel
{
    public static UiNode Build(EditorSlotPropertiesRefs refs)
    {
        var panel = Sheet(
                470,
                FormHeading().As(out refs.SlotID).Named("SlotID"),
                Field("State", Dropdown(out refs.StateDropdown, FieldSize, name: "StateDropdown"))
                    .AsNode(out refs.StateSettings),
                // A rock's kind stands above the colour that a coloured rock shows, so that it stays put as that comes
                // and goes.
                Field("Rock", Dropdown(out refs.ObstacleTypeDropdown, FieldSize, name: "ObstacleTypeDropdown"))
                    .AsNode(out refs.ObstacleObject),
                Field("Colour", Dropdown(out refs.ColorDropdown, FieldSize, name: "ColorDropdown"))
                    .AsNode(out refs.ColorObject),
                // The buttons stand above the stack, which grows a line as colours are added, so they stay put.
                Column(
                        Row(
                                SmallButton(Theme.Go, out refs.AddGateColor, "Add colour", 190, name: "AddGateColor"),
                                SmallButton(
                                    Theme.Honey,
                                    out refs.DropGateColor,
                                    "Drop last",
                                    190,
                                    name: "DropGateColor"
                                )
                            )
                            .Gap(12),
                        FormNote(410).As(out refs.GateStack).Named("GateStack")
                    )
                    .Gap(8)
                    .AsNode(out refs.GateStackObject),
                Field("Gate", Dropdown(out refs.GateMechanicDropdown, FieldSize, name: "GateMechanicDropdown"))
                    .AsNode(out refs.GateMechanicObject),
                Field("Exits", NumberField(out refs.ExitCount, name: "ExitCount")).AsNode(out refs.GateExitCountObject),
                Field("Cost", NumberField(out refs.CostInput, name: "CostInput")).AsNode(out refs.CostObject)
            )
            .Named("SlotProperties");
        refs.Panel = panel;
        return panel;
    }
}

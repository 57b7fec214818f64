/*
 * Builds the editor's popups, which EditorLayout lays over the rest of the screen. A builder takes
 * the refs of its panel, writes the controls it makes into them and returns the panel's node; it
 * fills the refs and leaves the values shown to the code that holds them, save for the starting
 * numbers of the tray fields. Popup gives them all the same dim and sheet. Rows that repeat come
 * from small helpers, and where a row writes into an array by index, the array has to be allocated
 * first.
 */
using static Tintrove.Content.EditorLayout;
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The editor's panels that open over everything: time, level list, save, goals and versions.</summary>
public static class EditorPopups
{
    /// <summary>
    /// The height the level list is told for a row; LevelRow sets none of its own.
    /// </summary>
    private const float ListRow = 64;
    /// <summary>
    /// The rows built for each kind of pot. It sizes the field arrays and the sheet behind them
    /// alike.
    /// </summary>
    private const int TrayRows = 5;
    private const float TrayField = 100;
    /// <summary>
    /// The index, field and gap widths serve both the rows and the headings over them, which keeps
    /// the columns in line.
    /// </summary>
    private const float TrayIndex = 40;
    private const float TrayGap = 8;
    /// <summary>
    /// Counts the rows that are edited in the level properties. The save panel's list in Goals has
    /// its own count.
    /// </summary>
    private const int SecondaryGoalRows = 3;
    private const float GoalWidth = 240;
    private const float AmountWidth = 120;
    private const float GoalGap = 12;
    private const float SecondaryGoalGap = 10;
    /// <summary>
    /// A dropdown, the gap and an amount: 240 + 12 + 120 = 372.
    /// </summary>
    private const float SecondaryGoalWidth = GoalWidth + GoalGap + AmountWidth;

    /// <summary>
    /// The assignment is also the result: the panel is stored in refs and returned in one
    /// expression, as in several builders below.
    /// </summary>
    public static UiNode Time(EditorLevelTimeRefs refs) =>
        refs.Panel = Popup(
            "TimePanel",
            600,
            CloseButton(out refs.CloseButton),
            FormHeading("Level time"),
            Field("Seconds", NumberField(out refs.TimeInput, name: "TimeInput")),
            FormText().As(out refs.WarningLabel).Named("Warning"),
            StateButton(out refs.SetButton, out refs.SetButtonLabel, "Set Time", "SetButton")
        );

    // The panel writes its state on the button in black or red, which only a light rim lifts off the green.
    private static Button StateButton(out Button button, out Label label, string text, string name)
    {
        // The call hands out the button and its label, and the same button is returned so that
        // this can stand directly in a popup's content.
        SmallButton(Theme.Go, out button, out label, text, 260, name);
        label.Outline = Theme.LightOutline;
        return button;
    }

    public static UiNode Selection(EditorLevelSelectionRefs refs)
    {
        // The list gets LevelRow as a method and builds its row views with it, so no level is
        // needed yet.
        var list = new UiNode("Levels").Add(new RecyclingList<EditorLevelItemView>(LevelRow, ListRow));
        refs.List = list;
        return refs.Panel = Popup(
            "LevelSelection",
            700,
            CloseButton(out refs.CloseButton),
            FormHeading("Open a level"),
            Field("Search", TextField(out refs.SearchQuery, 420, name: "SearchQuery")),
            Box(list.Node.Fill(6)).Size(620, 560).Backed(new BoxSprite(Theme.Sand, 16)),
            // It names the file that was refused.
            FormNote(620).Verbatim().As(out refs.WarningLabel).Named("Warning")
        );
    }

    /// <summary>
    /// The goals appear here as plain text, through the nested GoalsView refs; they are edited in
    /// the level properties.
    /// </summary>
    public static UiNode Save(EditorSaveRefs refs) =>
        refs.Panel = Popup(
            "SavePanel",
            720,
            CloseButton(out refs.CloseButton),
            FormHeading("Save the level"),
            Field("Name", TextField(out refs.NameInput, 420, name: "NameInput")),
            FormNote(640).As(out refs.WarningLabel).Named("Warning"),
            Goals(refs.GoalsView),
            StateButton(out refs.SaveButton, out refs.SaveButtonLabel, "Save", "SaveButton")
        );

    /// <summary>
    /// Builds the widest form: goals and rewards at the left, the table of progression steps at the
    /// right. The rows are made first, because refs keeps them as well as the layout.
    /// </summary>
    public static UiNode Properties(EditorLevelPropertiesRefs refs)
    {
        // The arrays must exist before the rows: each row passes an element of them as an out
        // argument, which would fail on null.
        refs.SecondaryGoalDropdowns = new Dropdown[SecondaryGoalRows];
        refs.SecondaryGoalInputs = new TextField[SecondaryGoalRows];
        // Spreading the query into a collection builds the rows once. If it stayed a query,
        // walking it again would make new rows and point the arrays at their fields.
        refs.SecondaryGoalRows =
        [
            .. Enumerable
                .Range(0, SecondaryGoalRows)
                .Select(i =>
                    Row(
                            Dropdown(out refs.SecondaryGoalDropdowns[i], GoalWidth, name: $"SecondaryGoal{i}"),
                            NumberField(out refs.SecondaryGoalInputs[i], AmountWidth, name: $"SecondaryAmount{i}")
                        )
                        .Gap(GoalGap)
                ),
        ];
        // Held to the top left of its room, so that the rows still shown stay at the top when
        // others are hidden.
        var secondary = Column(refs.SecondaryGoalRows)
            .Gap(SecondaryGoalGap)
            .Aligned(Anchor.TopLeft)
            .Dock(Anchor.TopLeft);
        refs.SecondaryGoalContainer = secondary;
        // The secondary goals keep the room of all three rows, shown or not, so that the sheet keeps its height and
        // nothing moves from under the pointer as the toggles show and hide rows.
        var secondaryRoom = Box(secondary)
            .Size(SecondaryGoalWidth, SecondaryGoalRows * FormRowHeight + (SecondaryGoalRows - 1) * SecondaryGoalGap)
            .Named("SecondaryGoals");
        // ToList matters, as steps is read twice below. Without it StepRow would run again for the
        // inputs, and these would belong to rows that are not on the screen.
        var steps = Enumerable.Range(0, EditorLevelProperties.MaxSteps).Select(StepRow).ToList();
        refs.ProgressionRows = [.. steps.Select(step => step.Row)];
        refs.ProgressionInputs = [.. steps.Select(step => step.Inputs)];
        var sheet = new UiNode("Steps").Add(
            new ScrollView(Column(refs.ProgressionRows).Gap(6).Aligned(Anchor.TopLeft))
        );
        // The left column is at least 372 wide, the gap 40 and the table 900, 1312 together,
        // within the 1444 that the sheet's padding leaves.
        return refs.Panel = Popup(
            "LevelProperties",
            1500,
            CloseButton(out refs.CloseButton),
            FormHeading().Verbatim().As(out refs.NameText).Named("LevelName"),
            Row(
                    Column(
                            CheckBox(out refs.PrimaryGoalToggle, "Primary goal"),
                            Row(
                                    Dropdown(out refs.PrimaryGoalDropdown, GoalWidth, name: "PrimaryGoal"),
                                    NumberField(out refs.PrimaryGoalInput, AmountWidth, name: "PrimaryAmount")
                                )
                                .Gap(GoalGap),
                            CheckBox(out refs.SecondaryGoalToggle, "Secondary goals"),
                            secondaryRoom,
                            Field("Difficulty", Dropdown(out refs.Difficulty, 240, name: "Difficulty")),
                            Field("Coins", NumberField(out refs.Coins, name: "Coins")),
                            Field("Meta", NumberField(out refs.MetaReward, name: "MetaReward"))
                        )
                        .Gap(14)
                        .Aligned(Anchor.TopLeft),
                    Column(
                            Row(
                                    Field(
                                        "Steps",
                                        NumberField(out refs.TotalProgressionSteps, name: "ProgressionSteps")
                                    ),
                                    SmallButton(Theme.Honey, out refs.TrayButton, "Pot trays", 220)
                                )
                                .Gap(60),
                            FormText("Petals, unlocked, types, then chance and slots of each pot"),
                            Box(sheet.Node.Fill(12)).Size(900, 420).Backed(new BoxSprite(Theme.Sand, 16))
                        )
                        .Gap(12)
                )
                .Gap(40),
            SmallButton(Theme.Go, out refs.SaveButton, "Save", 260, name: "SaveButton")
        );
    }

    /// <summary>The pot trays, over the level properties, which open them.</summary>
    public static UiNode Trays(EditorLevelPropertiesRefs properties)
    {
        // The tray panel has refs of its own, and each of its four columns is a component that
        // keeps the refs of its fields.
        var refs = new EditorLevelTrayPropertiesRefs
        {
            SexyPotTrayData = TrayProperty(TrayPropertyType.SexyPot, "Sexy pots"),
            TacticalPotTrayData = TrayProperty(TrayPropertyType.TacticalPot, "Tactical pots"),
            ComboPotTrayData = TrayProperty(TrayPropertyType.ComboPot, "Combo pots"),
            LockedSlotPotTrayData = TrayProperty(TrayPropertyType.LockedSlotPot, "Locked slot pots"),
        };
        // A column's sheet is 388 wide, so four with three gaps of 24 take 1624, and with the
        // padding of 56 they come to 1680 of the 1700. A wider field or a fifth kind needs a wider
        // popup.
        var panel = Popup(
            "TrayProperties",
            1700,
            CloseButton(out refs.CloseButton),
            FormHeading("Pot trays"),
            FormNote(1500, "Each row: spawn chance, slots to activate, pots to unlock. Not saved with the level."),
            Row(
                    refs.SexyPotTrayData.Node,
                    refs.TacticalPotTrayData.Node,
                    refs.ComboPotTrayData.Node,
                    refs.LockedSlotPotTrayData.Node
                )
                .Gap(24),
            SmallButton(Theme.Go, out refs.SaveButton, "Save", 260, name: "SaveButton")
        );
        // The component is made once the buttons are in refs, then stored in the level properties'
        // refs, which is how that panel reaches this one.
        properties.TrayProperties = panel.Add(new EditorLevelTrayProperties(refs));
        return panel;
    }

    /// <summary>
    /// Builds one column of the tray panel: a title, the row count, the headings and the rows. The
    /// type goes into the names of the controls, which keeps those of the four columns apart.
    /// </summary>
    private static EditorLevelTrayProperty TrayProperty(TrayPropertyType type, string title)
    {
        // Allocated first, since the rows below write their fields into these arrays by index.
        var refs = new EditorLevelTrayPropertyRefs
        {
            SpawnProb = new TextField[TrayRows],
            SlotsToActive = new TextField[TrayRows],
            UnlockingPots = new TextField[TrayRows],
        };
        refs.PropertyRows =
        [
            .. Enumerable
                .Range(0, TrayRows)
                .Select(i =>
                    Row(
                            FormText($"{i + 1}").Width(TrayIndex),
                            NumberField(out refs.SpawnProb[i], TrayField, name: $"{type}Chance{i}"),
                            NumberField(out refs.SlotsToActive[i], TrayField, name: $"{type}Slots{i}"),
                            NumberField(out refs.UnlockingPots[i], TrayField, name: $"{type}Unlocks{i}")
                        )
                        .Gap(TrayGap)
                        .Named($"{type}Row{i}")
                ),
        ];
        // Every field starts with a number rather than empty text, and is set without raising its
        // change event.
        foreach (var field in refs.SpawnProb.Concat(refs.SlotsToActive).Concat(refs.UnlockingPots))
            field.SetTextWithoutNotify("0");
        // The inset is the space round the rows inside their sheet, and the gap is what parts one
        // row from the next.
        var (inset, gap) = (12f, 6f);
        var rows = Column(refs.PropertyRows).Gap(gap).Aligned(Anchor.TopLeft);
        // The width is 40 + 3 * (100 + 8) = 364, and 388 with the inset at both sides. In the
        // height one gap is taken off again, as five rows have only four gaps between them.
        var sheet =
            new Vector2(TrayIndex + 3 * (TrayField + TrayGap), TrayRows * (FormRowHeight + gap) - gap)
            + new Vector2(2 * inset);
        // The headings start with a space as wide as the index and use the fields' width and gap,
        // so that each stands over its column.
        var column = Column(
                FormHeading(title),
                Row(FormText("Rows"), NumberField(out refs.PropertiesCount, 120, name: $"{type}Count")).Gap(16),
                Row(
                        Space(TrayIndex),
                        FormText("Chance").Width(TrayField),
                        FormText("Slots").Width(TrayField),
                        FormText("Unlock").Width(TrayField)
                    )
                    .Gap(TrayGap),
                Box(rows.Fill(inset)).Size(sheet.X, sheet.Y).Backed(new BoxSprite(Theme.Sand, 16))
            )
            .Gap(12)
            .Named($"{type}");
        // The count starts at one row, and is set before the component below receives the refs.
        refs.PropertiesCount.SetTextWithoutNotify("1");
        return column.Add(new EditorLevelTrayProperty(type, refs));
    }

    // Over every other panel: it is asked as the level list opens another level.
    public static UiNode DropQuestion(EditorDropQuestionRefs refs) =>
        refs.Panel = Popup(
            "DropQuestion",
            640,
            FormHeading("Drop this level?"),
            FormNote(560).As(out refs.Note).Verbatim().Named("Note"),
            Row(
                    SmallButton(Theme.Alert, out refs.DropButton, "Drop", 200, "DropButton"),
                    SmallButton(Theme.Sky, out refs.KeepButton, "Keep", 200, "KeepButton")
                )
                .Gap(24)
        );

    /// <summary>
    /// Builds the panel with an empty list; refs gets the column to fill and the method that makes
    /// a row for it.
    /// </summary>
    public static UiNode Versions(EditorVersionHistoryRefs refs)
    {
        // The column starts without rows: they are added later through ScrollContent.
        var rows = Column().Gap(12).Aligned(Anchor.TopLeft);
        refs.ScrollContent = rows;
        refs.VersionRow = VersionRow;
        var scroller = new UiNode("VersionList").Add(new ScrollView(rows)).Size(760, 520);
        return refs.Panel = Popup(
            "VersionHistory",
            860,
            CloseButton(out refs.CloseButton),
            FormHeading("Versions"),
            scroller.Node
        );
    }

    /// <summary>
    /// Makes one entry, a version heading over its notes. The notes are 720 wide, which fits the
    /// 760 of the list.
    /// </summary>
    private static EditorVersionRow VersionRow()
    {
        var row = Column(
                FormHeading().As(out Label version).Named("Version"),
                FormNote(720).As(out Label notes).Named("Notes")
            )
            .Gap(4)
            .Aligned(Anchor.TopLeft);
        // The component sits on the row's own node and holds the two labels, so whoever makes a
        // row can set its texts without searching for them.
        return row.Add(new EditorVersionRow(version, notes));
    }

    /// <summary>
    /// Builds one line of the progression table and returns it with its inputs, since the level
    /// properties keep the two in separate lists at the same index.
    /// </summary>
    private static (UiNode Row, TextField[] Inputs) StepRow(int step)
    {
        // Eleven as the caption over the table has it: petals, unlocked and types, then a chance
        // and a slots field for each of four pots, 3 + 4 * 2.
        var inputs = new TextField[11];
        // The line takes 40 + 11 * 66 + 11 * 8 = 854, within the 876 that the table has inside its
        // inset. The spread runs the query at once, so inputs is full when it is returned.
        var row = Row([
                FormText($"{step + 1}").Width(40),
                .. Enumerable
                    .Range(0, inputs.Length)
                    .Select(i => (IPlaced)NumberField(out inputs[i], 66, name: $"Step{step}Input{i}")),
            ])
            .Gap(8);
        return (row, inputs);
    }

    /// <summary>
    /// Builds the goals as labels only, a primary line and three secondary ones, and hands them out
    /// through refs.
    /// </summary>
    private static UiNode Goals(EditorGoalViewRefs refs)
    {
        // As with the other indexed rows, the arrays come first and each row puts its two labels
        // into them.
        refs.SecondaryGoalType = new Label[3];
        refs.SecondaryGoalAmount = new Label[3];
        var secondary = Column(
                Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Row(
                                FormText().As(out refs.SecondaryGoalType[i]),
                                FormText().As(out refs.SecondaryGoalAmount[i])
                            )
                            .Gap(16)
                    )
            )
            .Gap(6);
        // The secondary lines are kept as one node, so that they can be shown or hidden apart from
        // the primary goal.
        refs.SecondaryGoalObject = secondary;
        var goals = Column(
                Row(
                        FormText("Primary goal"),
                        FormText().As(out refs.PrimaryGoalType),
                        FormText().As(out refs.PrimaryGoalAmount)
                    )
                    .Gap(16),
                secondary
            )
            .Gap(8)
            .Named("Goals");
        // The node round all the goals, by which the whole view can be reached at once.
        refs.Container = goals;
        return goals;
    }

    /// <summary>
    /// Makes one row view for the level list. It is built with empty text, because the list uses
    /// its rows again for other levels.
    /// </summary>
    private static EditorLevelItemView LevelRow()
    {
        var label = Text("", Theme.FormLarge).OneLine().Aligned(TextAlign.Left).Verbatim();
        var node = Box(Rounded(Theme.Cream, 12).Fill(8, 4, 8, 4), label.Fill(28, 6, 28, 6)).Named("LevelRow");
        // The button is on the row's own node rather than on the tile, and shrinks only slightly
        // when pressed, as the row is wide.
        var button = node.Add(new Button { PressedScale = 0.98f });
        return node.Add(new EditorLevelItemView(label, button));
    }

    /// <summary>A sheet in the middle of the screen, over a dim that keeps the pointer from what is behind.</summary>
    private static UiNode Popup(string name, float width, params IEnumerable<IPlaced> content) =>
        Box(Overlay(), Sheet(width, content).At(0, 0)).Fill().Named(name);
}

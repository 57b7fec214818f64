/*
 * Builds the whole screen of the level editor in code and leaves its behaviour to EditorScene.
 * Fill makes one EditorSceneRefs and passes it, or a part of it, to a builder for each region; the
 * builders make nodes and write the controls they make into those refs through out arguments. The
 * scene component is added last, once the refs are filled. Sheet, Field, FieldSize and FieldGap
 * are shared with the builders of the modes and popups, so a change to them moves those panels
 * too.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The level editor's screen: a landscape canvas of the top bar, the draw controls, the grid and the panels.</summary>
public static class EditorLayout
{
    /// <summary>
    /// The bar's height also sets where the grid, the draw controls and the side panels start, and
    /// how tall a side panel may be.
    /// </summary>
    private const float BarHeight = 108;
    private const float Margin = 24;
    private const float GridSide = 880;
    /// <summary>
    /// A sheet pads 28 at each side, so 470 leaves 414 for content: a label of 150, the gap of 12
    /// and a field of 250 take 412 of it.
    /// </summary>
    private const float SideWidth = 470;
    private const float FieldWidth = 250;
    private const float LabelWidth = 150;
    internal const float FieldGap = 12;
    internal const int CanvasLayer = 1000;

    /// <summary>
    /// Builds the tree under root. The order matters twice: refs must be filled before the scene
    /// gets them, and a later child of the box lies over an earlier one.
    /// </summary>
    public static void Fill(Node root, EditorLevelStore store)
    {
        // What the scene needs besides controls is given here; the builders below fill in the rest
        // of this same object.
        var refs = new EditorSceneRefs
        {
            TrainPrefabs = new TrainsWiring(EditorTrains(), SplineTuning.EditorGrid).Prefabs(),
            PathfindingConfigs = SplineTuning.Pathfinding(),
            BlockConfigs = Configs.GameConfigs.BlockSystemConfigs,
            ConnectionMarker = EditorMarkers.Connection,
            ColorOf = PiecePalette.Of,
        };
        var canvas = root.AddChild(UiCanvas.Create("EditorCanvas", CanvasLayer));
        // The shield is made before the popups because the guard of each one takes it, but it
        // joins the box after them and so lies on top.
        Blocker(out var shieldNode);
        var shield = shieldNode.Add(new EditorPressShield());
        // Later popups lie over earlier ones: the trays over the level properties that open them,
        // and the drop question over the level list that leads to it.
        UiNode[] popups =
        [
            EditorPopups.Time(refs.Time),
            EditorPopups.Selection(refs.Selection),
            EditorPopups.Save(refs.Save),
            EditorPopups.Properties(refs.Properties),
            EditorPopups.Trays(refs.Properties),
            EditorPopups.Versions(refs.Versions),
            EditorPopups.DropQuestion(refs.DropQuestion),
        ];
        foreach (var popup in popups)
            popup.Add(new EditorPopupGuard(shield));
        // The grid is moved down by half the bar, 54, which centres it in the room under the bar,
        // and then by 14 more.
        canvas.AddChild(
            Box([
                    Solid(Theme.DeepViolet).Bleeding().Blocking().Fill().Named("Backdrop"),
                    TopBar(refs.TopHud),
                    GridPane(refs).At(0, -BarHeight / 2 - 14),
                    Message(refs.TopHud),
                    DrawControls(refs).Dock(Anchor.TopLeft, 24, -BarHeight - 24),
                    SidePanel(EditorSlotPanel.Build(refs.SlotProperties)),
                    SidePanel(EditorModes.TrainPanel(refs.TrainProperties)),
                    SidePanel(EditorBlockPanel.Build(refs.BlockProperties)),
                    SidePanel(EditorModes.GatePanel(refs.GatePanel)),
                    .. popups,
                    shieldNode.Named("PressShield"),
                ])
                .Fill()
        );
        // This stays the last step: the scene takes the refs, and a control built after it would
        // still be missing from them.
        canvas.Add(new EditorScene(refs, store, EditorVersions.All));
    }

    /// <summary>
    /// A panel at the right, under the bar. One that a block's many settings make taller than the shortest window
    /// leaves it shrinks to fit, or its foot, where Remove is, would be off the screen.
    /// </summary>
    private static UiNode SidePanel(UiNode panel)
    {
        // The bar's 108 and a margin of 24 above and below, 156 in all, come off the design
        // height. The dock on the next line uses the same bar and upper margin, so the two must
        // change together.
        panel.Add(new FitHeight(EditorScene.Design.Y - BarHeight - 2 * Margin));
        return panel.Dock(Anchor.TopRight, -Margin, -BarHeight - Margin);
    }

    /// <summary>
    /// Builds the bar and writes its buttons and the version text into refs.
    /// </summary>
    private static UiNode TopBar(EditorTopHudRefs refs)
    {
        var bar = Box(
                Bar(
                    Anchor.Top,
                    BarHeight,
                    Row(
                            SmallButton(Theme.Sky, out refs.NewButton, "New", 150),
                            SmallButton(Theme.Sky, out refs.LoadButton, "Load", 150),
                            SmallButton(Theme.Honey, out refs.TimeButton, "Time: 300", 230),
                            SmallButton(Theme.Honey, out refs.PropertiesButton, "Goals", 160),
                            SmallButton(Theme.Sky, out refs.SaveButton, "Save", 150),
                            SmallButton(Theme.Go, out refs.PlayButton, "Play", 170),
                            Space(40),
                            SmallButton(Theme.Lilac, out refs.VersionButton, "Versions", 200),
                            Small().As(out refs.VersionText).Named("Version"),
                            Space(40),
                            SmallButton(Theme.Alert, out refs.CloseButton, "Close", 160)
                        )
                        .Gap(18)
                        .At(0, 4)
                )
            )
            .Fill();
        // The button's caption is looked up below its node, so that its text can be changed later.
        // First throws if the button holds no label.
        refs.TimeButtonLabel = refs.TimeButton.Node.GetAllBelow<Label>().First();
        return bar;
    }

    /// <summary>
    /// What the editor has to say, over the grid's top edge and clear of the side panels; a long message wraps down
    /// over the grid, which still takes the pointer under it. It names levels by their files, shown as they are.
    /// </summary>
    private static UiNode Message(EditorTopHudRefs refs) =>
        Row(Text("", Theme.FormHeading).WrappedAt(GridSide - 60).Verbatim().As(out refs.MessageText).Named("Message"))
            .Padded(20, 6)
            .Backed(new BoxSprite(Theme.Cream, 18, Theme.Ink, RimWidth: 3), blocks: false)
            .Named("MessagePlate")
            .AsNode(out refs.MessagePlate)
            .Dock(Anchor.Top, 0, -BarHeight - 2);

    /// <summary>
    /// Makes the stage that shows the grid from above and puts its camera, its area and the maker
    /// of cell views into refs.
    /// </summary>
    private static UiNode GridPane(EditorSceneRefs refs)
    {
        var stage = StageView.Create("GridStage").Fill();
        stage.Camera.IsOrthographic = true;
        // Half the height of all rows, so that the view spans the grid from edge to edge.
        stage.Camera.OrthographicSize = Constants.GridCellSize * Constants.TotalGridRows / 2;
        // Halfway between the first cell's centre at 0 and the last one's: ten columns 2 wide
        // would have centres from 0 to 18 and their middle at 9. It is used for both x and z,
        // which relies on as many rows as columns.
        var middle = Constants.GridCellSize * (Constants.TotalGridColumns - 1) / 2;
        stage.Camera.Node.LocalPosition = new Vector3(middle, 300, middle);
        // A quarter turn about x makes the camera look straight down from its height of 300, which
        // lies well between the near and far planes.
        stage.Camera.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        stage.Camera.Node.Name = "GameEditorCamera";
        stage.Camera.Near = 1;
        stage.Camera.Far = 1000;
        refs.Stage = stage;
        // The method itself is stored, not a view: each call builds a new cell.
        refs.CellView = EditorCellLook.Build;
        var area = Box(stage).Size(GridSide).Named("GridArea");
        refs.GridArea = area;
        // The frame is 24 larger than the grid, which leaves 12 of it showing on every side.
        return Box(area).Size(GridSide + 24).Backed(new BoxSprite(Theme.Violet, 20, Theme.Ink, RimWidth: 4));
    }

    /// <summary>
    /// Builds the sheet at the left: the mode buttons, the controls of every mode one under
    /// another, and the colours.
    /// </summary>
    private static UiNode DrawControls(EditorSceneRefs refs)
    {
        var grid = Column(
                FormHeading("Cells"),
                Row(
                        Ticked(SmallButton(Theme.Go, out refs.AddButton, "Add", 130), out var add),
                        Ticked(SmallButton(Theme.Alert, out refs.RemoveButton, "Remove", 150), out var remove),
                        Ticked(SmallButton(Theme.Off, out refs.NoneButton, "None", 130), out var none)
                    )
                    .Gap(10),
                SmallButton(Theme.Lilac, out refs.GridButton, "Grid On", 220),
                FormText().As(out refs.SlotsText).Named("Slots"),
                FormText().As(out refs.NeighborsText).Named("Neighbors")
            )
            .Gap(16)
            .Named("GridControls");
        // The order here is none, add, remove, unlike that of the buttons above. An array tells
        // the ticks apart by position only, so it must be kept.
        refs.GridModeTicks = [none, add, remove];
        refs.GridButtonLabel = refs.GridButton.Node.GetAllBelow<Label>().First();
        List<IPlaced> modes = [];
        foreach (var mode in EditorModes.Shown)
        {
            modes.Add(
                Ticked(SmallButton(Theme.Violet, out var button, $"{mode}", 190, name: $"{mode}Mode"), out var tick)
            );
            (refs.ControlButtons[mode], refs.ControlTicks[mode]) = (button, tick);
            // The skin is kept beside the button so that the mode's look can be swapped between
            // the two looks set below. The button must carry a ButtonSkin.
            refs.ControlSkins[mode] = button.Node.Get<ButtonSkin>()!;
        }
        (refs.EnabledControlLook, refs.DisabledControlLook) = (
            Theme.ButtonLook(Theme.Honey),
            Theme.ButtonLook(Theme.Violet)
        );
        // The sheet below takes its content from ControlObjects, so a mode's controls have to be
        // entered before it is built.
        refs.ControlObjects[DrawMode.Grid] = grid;
        refs.ControlObjects[DrawMode.Trains] = EditorModes.TrainPalette(refs);
        refs.ControlObjects[DrawMode.Blocks] = EditorModes.BlockPalette(refs);
        refs.ControlObjects[DrawMode.Gates] = EditorModes.GateControls();
        // A maker of bars, called once for each bar that is wanted.
        refs.GateBar = EditorModes.GateBar;
        refs.ColorsPanel = EditorModes.Colors(out refs.Colors, "Colours");
        return Sheet(
                SideWidth,
                [FormHeading("Draw"), Grid(2, modes).Gap(14), .. refs.ControlObjects.Values, refs.ColorsPanel]
            )
            .Named("DrawControls");
    }

    /// <summary>Wraps a button with a bar under it that shows while its choice is on.</summary>
    private static UiNode Ticked(Button button, out UiNode tick)
    {
        // The box is given the button's own size, so the bar hangs below it without taking room in
        // the row; the gaps between rows have to leave space for it.
        var bar = Rounded(Theme.Gold, 4).Size(0, 8).DockAcross(Anchor.Bottom, 8).Offset(0, -14).Named("Tick");
        tick = bar.Node;
        return Box(button, bar).Size(button.Node.SizeDelta.X, button.Node.SizeDelta.Y);
    }

    /// <summary>The dogs of the editor's grid stand as high over it, in its units, whether or not it was opened by E.</summary>
    private static TrainConfigs EditorTrains()
    {
        // The game's offset is scaled by the size of an editor cell: 0.5 over cells 20 wide would
        // become 10.
        var configs = TrainTuning.Trains();
        configs.FixedMeshYOffset = configs.MeshYOffset * Constants.GridCellSizeValue;
        return configs;
    }

    /// <summary>A cream sheet of a fixed width, holding a column.</summary>
    internal static UiNode Sheet(float width, params IEnumerable<IPlaced> content) =>
        Column(content)
            .Gap(18)
            .Padded(28, 24)
            .Width(width)
            .Backed(new BoxSprite(Theme.Cream, 24, Theme.Ink, RimWidth: 4));

    /// <summary>A label and its field on one line.</summary>
    internal static UiNode Field(string label, IPlaced field, float labelWidth = LabelWidth) =>
        Row(FormText(label).Aligned(TextAlign.Left).Width(labelWidth), field).Gap(FieldGap);

    /// <summary>
    /// Gives the other builders the field width without opening the constant itself.
    /// </summary>
    internal static float FieldSize => FieldWidth;
}

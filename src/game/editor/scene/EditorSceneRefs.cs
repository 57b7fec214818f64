namespace KV.LevelEditor;

/// <summary>The pieces of the editor's screen.</summary>
public sealed class EditorSceneRefs
{
    public StageView Stage = null!;
    public UiNode GridArea = null!;

    /// <summary>Builds the look of a cell, which follows the cell it is bound to.</summary>
    public Template<EditorCellView> CellView = null!;

    public EditorTopHudRefs TopHud = new();
    public EditorLevelTimeRefs Time = new();
    public EditorLevelSelectionRefs Selection = new();
    public EditorLevelPropertiesRefs Properties = new();
    public EditorSaveRefs Save = new();
    public EditorVersionHistoryRefs Versions = new();
    public EditorDropQuestionRefs DropQuestion = new();
    public EditorSlotPropertiesRefs SlotProperties = new();
    public EditorTrainPropertiesRefs TrainProperties = new();
    public EditorBlockPropertiesRefs BlockProperties = new();
    public EditorGatePanelRefs GatePanel = new();
    public Template<EditorGateBar> GateBar = null!;

    /// <summary>The game's own train templates, for the dogs on the grid; none draws them flat.</summary>
    public TrainPrefabsSO? TrainPrefabs;

    /// <summary>The weights of the path finder that drags the dogs on the grid.</summary>
    public PathfindingConfigs PathfindingConfigs = new();

    /// <summary>The game's block templates and tuning, for the blocks on the grid; none draws them flat.</summary>
    public BlockSystemConfigs? BlockConfigs;

    /// <summary>The mark that stands over a connected block; none shows no mark.</summary>
    public Template<Node>? ConnectionMarker;

    /// <summary>The block palette: a shape and the piece to drag for it.</summary>
    public List<(BlockShapeType Shape, EditorPaletteItem Item)> BlockPalette = [];
    public UiNode ToggleView = null!;

    /// <summary>The blocks palette's hint, which the gathering row takes the place of.</summary>
    public UiNode BlockHint = null!;
    public Toggle ConnectedBlockToggle = null!;
    public Label ToggleCount = null!;

    /// <summary>The train palette: a size and the piece to drag for it.</summary>
    public List<(int Size, EditorPaletteItem Item)> TrainPalette = [];

    /// <summary>The colour that new trains, blocks and gates get.</summary>
    public IReadOnlyList<EditorColorSelectionItem> Colors = [];

    /// <summary>How a colour looks, for the palettes' previews.</summary>
    public Func<GameColors, Color> ColorOf = _ => new Color(1, 1, 1);
    public UiNode ColorsPanel = null!;

    /// <summary>The mode buttons, by draw mode, and the panel of each mode.</summary>
    public Dictionary<DrawMode, Button> ControlButtons = [];
    public Dictionary<DrawMode, UiNode> ControlObjects = [];
    public Dictionary<DrawMode, UiNode> ControlTicks = [];

    /// <summary>The mode buttons' looks, and the look of the one that is on and of those that are off.</summary>
    public Dictionary<DrawMode, ButtonSkin> ControlSkins = [];
    public ButtonViewData EnabledControlLook;
    public ButtonViewData DisabledControlLook;

    public Button AddButton = null!;
    public Button RemoveButton = null!;
    public Button NoneButton = null!;
    public Button GridButton = null!;
    public Label GridButtonLabel = null!;
    public UiNode[] GridModeTicks = [];
    public Label SlotsText = null!;
    public Label NeighborsText = null!;
}

/// <summary>The look of one editor cell, painted from its state.</summary>
public abstract class EditorCellView : UiComponent
{
    public EditorCell? Cell { get; private set; }

    public void Bind(EditorCell cell)
    {
        if (Cell is not null)
            Cell.Changed -= Show;
        Cell = cell;
        cell.Changed += Show;
        Show(cell);
    }

    protected abstract void Show(EditorCell cell);

    protected override void OnDestroy()
    {
        if (Cell is not null)
            Cell.Changed -= Show;
    }
}

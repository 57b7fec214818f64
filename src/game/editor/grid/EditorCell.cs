namespace KV.LevelEditor;

/// <summary>One cell of the editor's grid. Every change goes straight into the model's slot that it shares.</summary>
public sealed class EditorCell(EditorMode editorMode, int index)
{
    public EditorMode EditorMode { get; } = editorMode;

    /// <summary>Its slot id.</summary>
    public int Index { get; } = index;

    public EditorCellState CellState { get; private set; } = EditorCellState.Dead;
    public int Cost { get; private set; }
    public GameColors Color { get; private set; }
    public int ExitCount { get; private set; }
    public ExitHoleMechanicType GateType { get; private set; }
    public GameColors[] ExitGateColors { get; private set; } = [];
    public ObstacleType ObstacleType { get; private set; }

    /// <summary>The slot it edits: its own, until a model is loaded, then the model's.</summary>
    public EditorSlotData SlotData { get; set; } = new() { EditorSlotID = index };

    /// <summary>A train lies on it; its state doesn't change for that.</summary>
    public bool IsHighlighted { get; private set; }

    /// <summary>The pointer is over it, or it is the selected cell.</summary>
    public bool IsSelected { get; private set; }

    public Cell XY => Constants.GetXYFromSlotId(Index);

    /// <summary>The train and the block drawn on it, if any.</summary>
    public CellPieces Pieces { get; private set; } = CellPieces.None;

    /// <summary>Raised after every change of what it shows.</summary>
    public event Action<EditorCell>? Changed;

    public int GetEditorSlotId() => SlotData.EditorSlotID;

    public bool IsCellDisabled() => CellState is EditorCellState.Disabled or EditorCellState.Dead;

    public void UpdateState(EditorCellState state, bool calculateInfo = false)
    {
        CellState = state;
        if (SlotStates.Written(state) is var (type, slotState))
            (SlotData.Type, SlotData.State) = (type, slotState);
        switch (state)
        {
            case EditorCellState.GateHole:
                SlotData.GateMechanic = new ExitHoleEditorData(ExitGateColors, GateType, ExitCount);
                ClearCost();
                break;
            case EditorCellState.ColorTile:
                SlotData.Color = Color;
                break;
            case EditorCellState.Dead or EditorCellState.Vacant or EditorCellState.RV:
                ClearCost();
                break;
        }
        Notify();
    }

    public void UpdateUnlockCost(int cost)
    {
        Cost = cost;
        SlotData.UnlockingScore = cost;
        Notify();
    }

    public void UpdateExitCount(int count)
    {
        ExitCount = count;
        SlotData.GateMechanic = SlotData.GateMechanic with { ExitsRequired = count };
        Notify();
    }

    public void UpdateExitGateColors(GameColors[]? colors)
    {
        ExitGateColors = colors ?? [];
        SlotData.GateMechanic = SlotData.GateMechanic with { Colors = ExitGateColors };
        Notify();
    }

    public void UpdateColor(GameColors color)
    {
        SetColor(color);
        SlotData.Color = color;
    }

    public void SetColor(GameColors color)
    {
        Color = color;
        Notify();
    }

    public void UpdateGateMechanic(ExitHoleMechanicType type)
    {
        GateType = type;
        SlotData.GateMechanic = SlotData.GateMechanic with { MechanicType = type };
        Notify();
    }

    public void UpdateObstacleType(ObstacleType type)
    {
        ObstacleType = type;
        SlotData.ObstacleType = type;
        Notify();
    }

    /// <summary>An occupied cell that no block covers any more is free again, and a free one that a block covers is taken.</summary>
    public void ValidateCellState()
    {
        var isCovered = EditorMode.FindContainerBlockSlotDataForSlotID(Index) is not null;
        if (CellState == EditorCellState.Occupied && !isCovered)
            UpdateState(EditorCellState.Vacant);
        else if (CellState == EditorCellState.Vacant && isCovered)
            UpdateState(EditorCellState.Occupied);
    }

    public void Select() => SetSelected(true);

    public void UnSelect()
    {
        SetSelected(false);
        UpdateState(CellState);
    }

    public void Highlight() => SetHighlighted(true);

    public void UnHighlight() => SetHighlighted(false);

    /// <summary>Draws it again even when the same pieces lie on it, since their records may have changed.</summary>
    public void ShowPieces(CellPieces pieces)
    {
        Pieces = pieces;
        Notify();
    }

    /// <summary>Shows its state again, as when the grid is switched on or off.</summary>
    public void Refresh() => Notify();

    // The slot forgets the count with the cell, or a rock made here again would keep a count that no panel shows.
    private void ClearCost() => (Cost, SlotData.UnlockingScore) = (0, 0);

    private void SetSelected(bool selected)
    {
        IsSelected = selected;
        Notify();
    }

    private void SetHighlighted(bool highlighted)
    {
        IsHighlighted = highlighted;
        Notify();
    }

    private void Notify() => Changed?.Invoke(this);
}

/// <summary>What of the level's trains and blocks lies on a cell, for drawing it.</summary>
public sealed record CellPieces(
    TrainSlotData? Train,
    int TrainIndex,
    Blocks.BlockSlotData? Block,
    Loopwick.Board.Blocks.BlockData? Child
)
{
    public static CellPieces None { get; } = new(null, -1, null, null);
}

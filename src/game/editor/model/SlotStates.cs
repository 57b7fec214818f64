namespace KV.LevelEditor;

/// <summary>How a cell's state and its slot's type and state stand for each other.</summary>
public static class SlotStates
{
    /// <summary>The type and state that a cell in that state writes into its slot; none for a dead cell.</summary>
    public static (SlotType Type, SlotState State)? Written(EditorCellState state) =>
        state switch
        {
            EditorCellState.Vacant => (SlotType.Normal, SlotState.Vacant),
            EditorCellState.Disabled => (SlotType.Disabled, SlotState.Disabled),
            EditorCellState.GateHole => (SlotType.GateHole, SlotState.Occupied),
            EditorCellState.Obstacle => (SlotType.Obstacle, SlotState.Occupied),
            EditorCellState.ColorTile => (SlotType.ColorLocked, SlotState.Vacant),
            EditorCellState.RV => (SlotType.RvLocked, SlotState.Locked),
            EditorCellState.Cost => (SlotType.ScoreLocked, SlotState.Locked),
            EditorCellState.Occupied => (SlotType.Normal, SlotState.Occupied),
            EditorCellState.Blocker => (SlotType.Blocker, SlotState.Disabled),
            _ => null,
        };

    /// <summary>The state a cell takes from its slot.</summary>
    public static EditorCellState Read(EditorSlotData slot) =>
        slot.Type switch
        {
            SlotType.Normal => slot.State == SlotState.Occupied ? EditorCellState.Occupied : EditorCellState.Vacant,
            SlotType.Disabled => EditorCellState.Disabled,
            SlotType.GateHole => EditorCellState.GateHole,
            SlotType.Obstacle => EditorCellState.Obstacle,
            SlotType.ColorLocked => EditorCellState.ColorTile,
            SlotType.RvLocked => EditorCellState.RV,
            SlotType.ScoreLocked => EditorCellState.Cost,
            SlotType.Blocker => EditorCellState.Blocker,
            _ => EditorCellState.Dead,
        };
}

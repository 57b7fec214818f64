/*
 * Names the editor's modes and the states of its cells and slots; SlotStates translates between
 * EditorCellState and the SlotType and SlotState pair, so a new cell state needs a case in both
 * directions.
 */
namespace KV.LevelEditor;

public enum DrawMode
{
    Grid = 0,
    Trains = 1,
    Gates = 2,
    Blocks = 3,
}

public enum DrawGridMode
{
    None = 0,
    Add = 1,
    Remove = 2,
}

/// <summary>What an editor cell is, as the designer sees it.</summary>
public enum EditorCellState
{
    Dead = -1,
    Vacant = 0,
    Disabled = 1,
    GateHole = 2,
    Obstacle = 3,
    ColorTile = 4,
    RV = 5,
    Cost = 6,
    Occupied = 7,
    Blocker = 8,
}

public enum SlotType
{
    Normal = 0,
    RvLocked = 1,
    ScoreLocked = 2,
    ColorLocked = 3,
    Blocker = 4,
    Disabled = 5,
    GateHole = 6,
    Obstacle = 7,
}

/// <summary>
/// When SlotStates reads a slot back, this matters only for the Normal type: Occupied gives an
/// occupied cell, anything else a vacant one.
/// </summary>
public enum SlotState
{
    Vacant = 0,
    Locked = 1,
    Occupied = 2,
    Disabled = 3,
}

public enum TrayPropertyType
{
    SexyPot = 0,
    TacticalPot = 1,
    ComboPot = 2,
    LockedSlotPot = 3,
}

using TrainData = KV.LevelEditor.Trains.TrainData;

namespace KV.LevelEditor;

/// <summary>One train of the level being edited.</summary>
public sealed class TrainSlotData
{
    /// <summary>The slot of its anchor cell, the head it was laid or loaded with; -1 once removed.</summary>
    public int AnchorSlotId = -1;
    public TrainData Data = new();
    public BaseTrain? Model;
    public Template<BaseActivator>? TrainActivator;
    public Vector3 Position;

    /// <summary>Its cells on the editor grid, column and row, in the train's order.</summary>
    public List<Cell> SlotPositions = [];
}

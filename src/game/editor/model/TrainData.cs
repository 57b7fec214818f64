namespace KV.LevelEditor.Trains;

/// <summary>A train's record, with its cells on the editor grid, and whether it lies there yet.</summary>
public sealed class TrainData
{
    public TrainCreationData TrainCreationData = new();
    public bool IsOnGrid;
}

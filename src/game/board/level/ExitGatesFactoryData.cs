namespace KV.Loopwick.Board.ExitHoles;

/// <summary>A level's gates.</summary>
public sealed class ExitGatesFactoryData
{
    public List<ExitGateCreationData> Gates { get; set; } = [];
}

/// <summary>One gate.</summary>
public sealed class ExitGateCreationData
{
    public int EditorSlotID { get; set; }

    /// <summary>Each exit through the gate uses up one, from the first on.</summary>
    public GameColors[] Colors { get; set; } = [];
    public Cell TilePosition { get; set; }
    public ExitHoleMechanicData MechanicData { get; set; }
}

/// <summary>A gate's kind and, for a frozen one, the exits anywhere on the board that thaw it.</summary>
public record struct ExitHoleMechanicData(ExitHoleMechanicType MechanicType, int ExitsRequired);

public enum ExitHoleMechanicType
{
    None = 0,
    Simple = 1,
    Frozen = 2,
}

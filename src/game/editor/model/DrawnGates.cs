namespace KV.LevelEditor;

/// <summary>One edge between a live cell and a closed one, on which a gate may stand.</summary>
public sealed class BoundaryElement(Cell position, bool isHorizontal)
{
    public Cell Position { get; } = position;
    public bool IsHorizontal { get; } = isHorizontal;

    public bool HasGate { get; set; }

    public override string ToString() => $"Boundary[{(IsHorizontal ? "H" : "V")}]({Position.X},{Position.Y})";
}

/// <summary>A gate drawn on an edge: its colour, its group, and the count and id typed for it.</summary>
public sealed class Gate(BoundaryElement boundary, GameColors color, int id, int count)
{
    public BoundaryElement Boundary { get; } = boundary;
    public GameColors GateColor { get; set; } = color;
    public GateGroup? Group { get; set; }
    public int Count { get; set; } = count;
    public int Id { get; set; } = id;

    public override string ToString() => $"Gate on {Boundary}";
}

/// <summary>Gates side by side on one line in one colour, which share a colour, a count and an id.</summary>
public sealed class GateGroup(GameColors color, bool isHorizontal, int groupId, int id, int count)
{
    public List<Gate> Gates { get; } = [];
    public GameColors GroupColor { get; set; } = color;
    public bool IsHorizontal { get; } = isHorizontal;
    public int GroupId { get; set; } = groupId;
    public int Count { get; set; } = count;
    public int Id { get; set; } = id;

    public void AddGate(Gate gate)
    {
        if (Gates.Contains(gate))
            return;

        gate.Group?.RemoveGate(gate);
        Gates.Add(gate);
        gate.Group = this;
    }

    public void RemoveGate(Gate gate)
    {
        if (Gates.Remove(gate))
            gate.Group = null;
    }

    public int GetSize() => Gates.Count;

    public override string ToString() => $"GateGroup[{GroupId}] ({Gates.Count} gates, {(IsHorizontal ? "H" : "V")})";
}

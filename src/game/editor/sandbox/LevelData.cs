namespace SplineSystem;

/// <summary>What one cell of the sandbox's grid is.</summary>
public enum CellType
{
    Empty = 0,
    Obstacle = 1,
}

/// <summary>One row of the sandbox's grid, left to right.</summary>
public sealed class CellTypeList
{
    public List<CellType> Cells { get; init; } = [];

    public CellType this[int index]
    {
        get => Cells[index];
        set => Cells[index] = value;
    }
}

/// <summary>The sandbox's grid: rows from the bottom up, each as long as the first.</summary>
public sealed class GridData
{
    public List<CellTypeList> GridCells { get; init; } = [];
}

/// <summary>The colour names of the sandbox's trains.</summary>
public enum TrainType
{
    None = 0,
    Red = 1,
    DarkRed = 2,
    Blue = 3,
    DarkBlue = 4,
    LightBlue = 5,
    Pink = 6,
    Purple = 7,
    Green = 8,
    DarkGreen = 9,
    Brown = 10,
    Yellow = 11,
}

/// <summary>A train of the sandbox and the cells it starts on, head first.</summary>
public sealed record TrainData(TrainType Type, Cell[] StartingCells);

/// <summary>A gate of the sandbox's level, which the sandbox draws no gate for.</summary>
public sealed record ExitData(TrainType Type, Cell Position);

/// <summary>A level of the spline sandbox: a grid of empty and obstacle cells with trains on it.</summary>
public sealed class LevelData
{
    public GridData GridData { get; init; } = new();
    public TrainData[] Trains { get; init; } = [];
    public ExitData[] Exits { get; init; } = [];
}

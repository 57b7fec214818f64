namespace KV.Loopwick.Board;

/// <summary>One level. The names of its properties, and of all records below it, are the keys of a level file.</summary>
public sealed class BraxelLevelData : BaseLevelData
{
    public BraxelLevelData() => GameType = GameType.Tintrove;

    /// <summary>The name of its file, without the extension; the editor's name for it.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public string Name { get; set; } = "";

    public BoardGenerationData BoardGenerationData { get; set; } = new();

    /// <summary>The stored board was mirrored by a tool. Play ignores both flags.</summary>
    public bool IsFlippedHorizontally { get; set; }
    public bool IsFlippedVetically { get; set; }
    public CameraData CameraData { get; set; }
}

/// <summary>A level's camera. Play uses only the position, as an offset from the framed one.</summary>
public record struct CameraData(Vector3 Position, float Size, float RotationX);

/// <summary>Everything a board is built from. Pieces are built, and break ties, in the order of their records.</summary>
public sealed class BoardGenerationData
{
    public TileFactoryData TilesData { get; set; } = new();
    public BordersFactoryData BordersCreationData { get; set; } = new();
    public ExitGatesFactoryData ExitGatesData { get; set; } = new();
    public TrainsCreationData TrainsCreationData { get; set; } = new();
    public BlocksCreationData BlocksCreationData { get; set; } = new();
    public ObstaclesCreationData ObstaclesCreationData { get; set; } = new();
}

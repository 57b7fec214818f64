using EditorBlocks = KV.LevelEditor.Blocks;

namespace KV.LevelEditor;

/// <summary>The editor's description of one level, on its 20 x 20 grid.</summary>
public sealed class EditorLevelData
{
    public string Name = "";
    public string Hash = "";
    public float AllowedTime;
    public EditorLevelGridData GridData = new();
    public List<TrainSlotData> TrainSlotsData = [];
    public List<EditorBlocks.BlockSlotData>? BlockSlotsData;
    public EditorLevelGoalData GoalsData = new();
    public ExitGatesFactoryData? ExitGatesData;
    public CameraData CameraData;
    public string EditorVersion = "";
    public bool IsFlippedHorizontally;
    public bool IsFlippedVetically;

    public LevelDifficultyType Difficulty;

    /// <summary>The coins and the meta currency that a win pays.</summary>
    public int Coins = DefaultCoins;
    public int MetaReward = DefaultMetaReward;

    // What every shipped level of normal difficulty pays, so that a new level pays as they do.
    public const int DefaultCoins = 20;
    public const int DefaultMetaReward = 10;

    /// <summary>What a loaded level had that the editor doesn't draw, so that saving it again keeps it.</summary>
    public BraxelLevelData? Source;

    /// <summary>Worked on since it was opened or last saved: a new level or another opened asks before it drops it.</summary>
    public bool IsChanged;

    public static EditorLevelData CreateNew() => new() { AllowedTime = 300 };
}

/// <summary>The box of the level: its height and width, and its slots row by row.</summary>
public sealed class EditorLevelGridData
{
    public float Rows;
    public float Columns;
    public List<EditorSlotData> SlotsData = [];
}

/// <summary>One cell of the level, shared by the editor's cell and the model.</summary>
public sealed class EditorSlotData
{
    public int Id;
    public int EditorSlotID;
    public SlotType Type;
    public SlotState State;

    /// <summary>A cost cell's price, or an obstacle's exit count.</summary>
    public int UnlockingScore;
    public GameColors Color;
    public ObstacleType ObstacleType;
    public ExitHoleEditorData GateMechanic;
}

/// <summary>A gate's colour stack, first entry used first, its kind and its thaw count.</summary>
public record struct ExitHoleEditorData(GameColors[]? Colors, ExitHoleMechanicType MechanicType, int ExitsRequired);

public sealed class EditorLevelGoalData
{
    public bool HasPrimaryGoal;
    public LevelGoal PrimaryGoal = new();
    public bool HaveSecondaryGoals;
    public List<LevelGoal> SecondaryGoals = [];
}

public sealed class LevelGoal
{
    public GoalType Goal;
    public int Amount;
}

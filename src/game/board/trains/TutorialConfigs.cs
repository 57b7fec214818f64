namespace KV.Loopwick.Board.Trains;

/// <summary>The guided steps of first-time levels.</summary>
public sealed class TutorialConfigs
{
    public List<TutorialLevelData> LevelTutorials { get; init; } = [];
}

/// <summary>The tutorial of one level.</summary>
public sealed class TutorialLevelData
{
    /// <summary>The level's number, from 1.</summary>
    public int LevelID { get; init; }
    public List<TutorialStepData> TutorialSteps { get; init; } = [];
}

/// <summary>One step of a tutorial. It ends when a train has left.</summary>
public sealed class TutorialStepData
{
    public string TutorialText { get; init; } = "";

    /// <summary>The only train that may be moved; negative leaves them all free.</summary>
    public int ActiveDogIndex { get; init; } = -1;
    public bool HasHand { get; init; }
    public float HandMoveSpeed { get; init; }
    public List<Vector3> HandPositions { get; init; } = [];
}

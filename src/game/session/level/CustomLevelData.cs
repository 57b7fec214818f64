using Newtonsoft.Json;

namespace KVKit.Levels;

/// <summary>Where the choice of a level out of turn was made.</summary>
public enum CustomLevelContext
{
    LevelComplete = 0,
    MainMenu = 1,
    Initialization = 2,
    ReplayAbandoned = 3,
}

/// <summary>How a replay was paid for.</summary>
public enum LevelReplayType
{
    Free = 0,
    Rv = 1,
    Coin = 2,
    Life = 3,
}

/// <summary>A request for a level other than the next one. <c>Perk</c> counts the perks that the replay grants.</summary>
public readonly record struct CustomLevelData(
    bool IsCustomLevel,
    int LevelId,
    int Perk = 0,
    [property: JsonProperty("context")] CustomLevelContext Context = CustomLevelContext.LevelComplete,
    LevelReplayType ReplayType = LevelReplayType.Free
);

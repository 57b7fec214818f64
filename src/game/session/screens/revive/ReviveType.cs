namespace KVKit.LevelScreens;

/// <summary>Why a revive is offered.</summary>
public enum ReviveType
{
    OutOfTime = 0,
}

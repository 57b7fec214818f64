namespace KVKit.LevelScreens;

/// <summary>The way to the next mechanic, as the completion screen's bar reads it.</summary>
public interface IMechanicUnlockSystem
{
    bool CanShowProgressView { get; }

    /// <summary>The levels since the last introduction, the one being played included.</summary>
    int InitialLevel { get; }

    /// <summary>The levels from the last introduction to the next.</summary>
    int TargetLevel { get; }

    /// <summary>The index of the level of the last introduction.</summary>
    int LastMechanicLevel { get; }

    /// <summary>The index of the level of the next one.</summary>
    int NextMechanicLevel { get; }

    /// <summary>The percentage that the bar last showed, or 0 on the level of an introduction.</summary>
    int FillAmountUnlockValue { get; }

    Sprite? MechanicSprite { get; }
    string? MechanicTitle { get; }

    /// <summary>Whether the level that started last is a replay, which leaves the progress as it was.</summary>
    bool IsReplay();

    void SetFillAmountUnlockValue(int value);

    /// <summary>A replay of that level won't show the bar again.</summary>
    void SetLevelForProgressShown(int level);
}

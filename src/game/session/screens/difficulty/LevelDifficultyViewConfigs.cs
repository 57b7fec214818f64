namespace KVKit.LevelScreens;

/// <summary>The timing of a hard level's announcement.</summary>
/// <param name="LevelDifficultyScreenDelay">Seconds before the badge appears.</param>
/// <param name="LevelDifficultyScreenDuration">Seconds for which it stays.</param>
public sealed record LevelDifficultyViewConfigs(float LevelDifficultyScreenDelay, float LevelDifficultyScreenDuration);

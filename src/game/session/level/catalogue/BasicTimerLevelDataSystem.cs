namespace KVKit.Levels;

/// <summary>The catalogue of the basic mode, in which every win moves on.</summary>
public sealed class BasicTimerLevelDataSystem(LevelCatalogue catalogue)
    : BaseLevelDataSystem(catalogue, new BaseTimerLevelInfo());

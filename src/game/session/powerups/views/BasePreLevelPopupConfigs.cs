namespace KVKit.Powerups;

/// <summary>How the popup looks before a level of one difficulty.</summary>
public sealed record BaseBasePreLevelDifficultyViewData(
    LevelDifficultyType LevelDifficulty,
    Sprite HeaderSprite,
    Color BgColor,
    TextOutline HeaderTextMaterial
);

/// <summary>The looks of the popup before a level. Of two for one difficulty, the later holds.</summary>
public sealed class BasePreLevelPopupConfigs(params BaseBasePreLevelDifficultyViewData[] preLevelDifficultyViewData)
{
    public BaseBasePreLevelDifficultyViewData GetPreLevelDifficultyViewData(LevelDifficultyType difficulty) =>
        preLevelDifficultyViewData.Last(look => look.LevelDifficulty == difficulty);
}

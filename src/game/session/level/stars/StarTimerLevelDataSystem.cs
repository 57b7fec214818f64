namespace KVKit.Levels;

/// <summary>The catalogue of the star mode: a win records its stars, and moves on only if the saga lets it.</summary>
public sealed class StarTimerLevelDataSystem(LevelCatalogue catalogue)
    : BaseLevelDataSystem(catalogue, new StarTimerLevelInfo())
{
    /// <summary>The level that the last win chose by the star rules, if it did; that choice stands.</summary>
    private CustomLevelData? _chosenLevel;

    private static StarTimerLevelProgressionSystem Progression => StarTimerLevelSystem.Current.Progression;
    private static SagaGatedMeta Saga => SagaGatedMeta.Current;

    public override void LoadLevel()
    {
        if (Editor.IsEditorLevel)
            base.LoadLevel();
        else if (_chosenLevel is { } chosen)
        {
            // A level played from the editor took its place, and it comes back as it was chosen.
            if (ReferenceEquals(ActiveLevelData, Editor.LevelData))
                base.LoadCustomLevel(chosen);
        }
        else if (Progression.GetLevelStars(MaxUnlockedLevel) > 0)
            LoadForFree(Progression.GetLowestStarLevel(), CustomLevelContext.Initialization);
        else
            base.LoadLevel();
    }

    public override void LoadCustomLevel(CustomLevelData customData)
    {
        if (!Editor.IsEditorLevel && customData.Context == CustomLevelContext.LevelComplete)
            Saga.LevelReplayedFromLevelComplete(isFreshLevelReplayed: !LastLevelInfo.IsReplay);
        base.LoadCustomLevel(customData);
    }

    /// <summary>A replay gets the very level that was played, even if the lists have changed since.</summary>
    public override BaseLevelData GetLevelData(int levelIndex) =>
        Progression.GetSavedLevelUID(levelIndex) is > 0 and var uid
            ? GetLevelDataByUID(uid, levelIndex)
            : base.GetLevelData(levelIndex);

    public override void LevelComplete()
    {
        var stars = StarTimerLevelSystem.Current.CalculateStars();
        Progression.LevelComplete(new(ActiveLevelInfo.LevelId, ActiveLevelInfo.LevelUid, stars));
        _chosenLevel = Saga.CanMoveToNextLevel()
            ? null
            : new(IsCustomLevel: false, Progression.GetNextLevelToLoad(), Context: CustomLevelContext.LevelComplete);
        if (_chosenLevel is { } chosen)
            LoadCustomLevel(chosen);
        else
            base.LevelComplete();
    }

    public override void LevelFail() => EndCustomLoad();

    public override void RestartLevel() => EndCustomLoad();

    public override void JumptoLevel(int level, int starsToAdd)
    {
        _chosenLevel = null;
        Progression.AddStarsForLevelJump(level, starsToAdd);
        base.JumptoLevel(level, starsToAdd);
        Saga.UpdateButtonsDataForGoToLevel();
        LoadForFree(level, CustomLevelContext.MainMenu);
    }

    protected override void UpdateActiveLevelInfo(int levelId, BaseLevelData level)
    {
        base.UpdateActiveLevelInfo(levelId, level);
        var info = (StarTimerLevelInfo)ActiveLevelInfo;
        info.IsEligibleForMetaCurrency = false;
        info.IsReplay |= Progression.HasPlayedLevel(levelId);
        info.LevelStars = Progression.GetLevelStars(levelId);
    }

    /// <summary>A replay's second attempt starts like any other level.</summary>
    private void EndCustomLoad() =>
        ActiveLevelInfo.CustomData = ActiveLevelInfo.CustomData with { IsCustomLevel = false };

    private void LoadForFree(int levelId, CustomLevelContext context) =>
        LoadCustomLevel(new CustomLevelData(IsCustomLevel: false, levelId, Context: context));
}

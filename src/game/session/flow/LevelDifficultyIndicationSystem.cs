namespace KVKit.LevelFlows;

/// <summary>Announces a hard or super-hard level before it is played.</summary>
public sealed class LevelDifficultyIndicationSystem
{
    /// <summary>Seconds before the badge appears.</summary>
    public required float LevelDifficultyScreenDelay { get; init; }

    /// <summary>Seconds for which it stays.</summary>
    public required float LevelDifficultyScreenDuration { get; init; }

    public void TryShowDifficultyScreen(Action callback)
    {
        var difficulty = Configs.SystemConfigs.LevelSystem.ActiveLevelData.Difficulty;
        if (difficulty == LevelDifficultyType.Normal)
        {
            callback();
            return;
        }

        var ui = Configs.SystemConfigs.UISystem;
        ui.ShowView(Views.LevelDifficultyView, new LevelDifficultyViewModel(difficulty, OnHidden: Continue));

        void Continue()
        {
            ui.HideView(Views.LevelDifficultyView);
            callback();
        }
    }
}

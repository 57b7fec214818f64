/*
 * Acts as one step of a chain of screens before a level: a Normal level goes straight on to the
 * callback, while any other keeps the callback until the difficulty screen is closed. Initialize
 * must have supplied the level system first, or reading the difficulty throws.
 */
namespace KVKit.LevelFlows;

/// <summary>Announces a hard or super-hard level before it is played.</summary>
public sealed class LevelDifficultyIndicationSystem(LevelDifficultyViewConfigs viewConfigs)
{
    private Action? _callback;

    public LevelDifficultyViewConfigs LevelDifficultyViewConfigs => viewConfigs;

    private static SystemConfig Systems => Configs.SystemConfigs;

    private ILevelSystem LevelSystem
    {
        get => field ?? throw SystemConfig.NotStarted();
        set;
    }

    public void Initialize(ILevelSystem levelSystem) => LevelSystem = levelSystem;

    public void TryShowDifficultyScreen(Action callback)
    {
        var difficulty = LevelSystem.ActiveLevelData.Difficulty;
        if (difficulty == LevelDifficultyType.Normal)
        {
            // The start flow runs its next step only from this callback, so returning without it
            // would stall the level's start.
            callback();
            return;
        }

        _callback = callback;
        ShowDifficultyScreen(difficulty);
    }

    private void ShowDifficultyScreen(LevelDifficultyType difficulty) =>
        Systems.UISystem.ShowView(
            Views.LevelDifficultyView,
            new LevelDifficultyViewModel(difficulty, HideDifficultyScreen)
        );

    private void HideDifficultyScreen()
    {
        // Hidden first, because the callback may open the next step's screen at once.
        Systems.UISystem.HideView(Views.LevelDifficultyView);
        _callback?.Invoke();
    }
}

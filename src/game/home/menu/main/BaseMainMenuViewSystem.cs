namespace KVKit.MainMenu;

/// <summary>The page that levels are started from. It decides what plays on each return home.</summary>
public abstract class BaseMainMenuViewSystem(Views viewId) : BaseMenuViewSystem(GameMenuTypes.MainMenu, viewId)
{
    protected static SystemConfig Systems => Configs.SystemConfigs;
    protected BaseMainMenuView MainMenuView => (BaseMainMenuView)View;

    public override void Initialize() => MainMenuView.Initialize();

    public override void LoadHomeView(LoadHomeContextType contextType)
    {
        var isLevelComplete = contextType == LoadHomeContextType.LevelComplete;
        var canUpgradeMeta = isLevelComplete && Systems.MetaSystem.CanUpdateMeta();

        // The view is ready before the queue starts, whose steps may all run at once.
        MainMenuView.Show(contextType);
        PlayButtonUpdate(Systems.LevelSystem, isLevelComplete);
        MainMenuView.LoadHomeView(contextType);

        if (canUpgradeMeta)
            MainMenuView.ShowMetaUpgradeView();
        else
            Enter(contextType);
    }

    /// <summary>Plays the entrance that the upgrade view held back.</summary>
    public void MetaUpgradeCompleted() => Enter(LoadHomeContextType.LevelComplete);

    public void AddPopup(Queue<PopupEntry> queue) => Systems.PopupSystem.AddPopups(queue);

    public void AnimateInMainMenu() => MainMenuView.ForceAnimateInMenu();

    public void SetBlockerState(bool state) => MainMenuView.SetBlockerState(state);

    public void PlayRewardAnimation(GameReward[] rewards, Vector3 position) =>
        MainMenuView.PlayRewardsAnimation(rewards, position);

    /// <summary>A step of the popup queue, which it resumes at once.</summary>
    public void AnimatePlayButton(bool canSlideIn) => MainMenuView.AnimatePlayButton(canSlideIn);

    /// <summary>A step of the popup queue, which the meta's container resumes.</summary>
    public void PlayMetaAnimation() => MainMenuView.PlayMetaAnimation();

    public void SlideInPlayButton() => MainMenuView.SlideInPlayButton();

    public void ForceMoveOutPlayButton() => MainMenuView.ForceMoveOutPlayButton();

    public void ForceMoveOut() => MainMenuView.ForceMoveOut();

    /// <summary>Also while the home screen is closed.</summary>
    public void ShowLivesPopup() => MainMenuView.ShowLivesPopup();

    public void UpdatePlayButton(bool forceUpdate) => MainMenuView.UpdatePlayButton(forceUpdate);

    public void PlayButtonsCollectionAnimation(int progress, LoadHomeContextType contextType) =>
        MainMenuView.PlayLiveOpsButtonCollectionAnimations(progress, contextType);

    /// <summary>After a win the button stays on the level just played, until the meta's step moves it on.</summary>
    protected virtual void PlayButtonUpdate(ILevelSystem levelSystem, bool isLevelComplete)
    {
        if (isLevelComplete)
            MainMenuView.UpdatePlayButton(levelSystem.LastLevelInfo, forceUpdate: false);
        else
            MainMenuView.UpdatePlayButton(force: true);
    }

    private void Enter(LoadHomeContextType contextType)
    {
        if (contextType != LoadHomeContextType.NavHomeClicked)
            AnimateInMainMenu();
        var steps = Systems.MetaSystem.MainMenuAnimationsQueue(contextType == LoadHomeContextType.LevelComplete);
        Systems.PopupSystem.SetRewardsQueue(steps, contextType);
    }
}

namespace KVKit.Menus;

// TODO shell
public sealed class GameMenuSystem : IModule
{
    public BaseMainMenuViewSystem MainMenuSystem { get; } = new SagaMainMenuSystem();

    public void ShowMarket() { }

    public void ShowLivesPopup() { }

    public void PlayRewardAnimation(GameReward[] rewards, Vector3 position) { }

    public void ForceMoveOut() { }

    public void MoveOutPlayButton() { }

    public void UpdatePlayButton(bool forced) { }

    public void SetBlockerState(bool state) { }
}

// TODO shell
public class BaseMainMenuViewSystem
{
    public void MetaUpgradeCompleted() { }

    public void AnimateInMainMenu() { }

    public void AnimatePlayButton(bool canSlideIn) { }

    public void SlideInPlayButton() { }

    public void PlayMetaAnimation() { }

    public void ShowLivesPopup() { }

    public void UpdatePlayButton(bool forceUpdate) { }
}

// TODO shell
public sealed class SagaMainMenuSystem : BaseMainMenuViewSystem
{
    public void UpdateLevelModeCurrency(int stars) { }

    public void PlayLevelCurrencyAnimation() { }

    public void ShowZoneCompleted() { }

    public void HideZoneCompleted() { }

    public void PlayStarAnimation(int amount, Vector3 position, Action? onStepComplete, Action? onComplete) { }
}

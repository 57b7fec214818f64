namespace KVKit.MainMenu;

/// <summary>The main menu over a map. After a win its play button waits for the map before it moves on.</summary>
public sealed class SagaMainMenuSystem(Views viewId) : BaseMainMenuViewSystem(viewId)
{
    private MainMenuView MainMenu => (MainMenuView)View;

    /// <inheritdoc cref="BaseMainMenuView.HeaderFoot"/>
    public float HeaderFoot => MainMenu.HeaderFoot;

    public void UpdateLevelModeCurrency(int stars) => MainMenu.UpdateLevelModeCurrency(stars);

    public void PlayLevelCurrencyAnimation() => MainMenu.PlayLevelCurrencyAnimation();

    public void ShowZoneCompleted() => MainMenu.ShowZoneCompleted();

    public void HideZoneCompleted() => MainMenu.HideZoneCompleted();

    /// <summary>The stars fly from their counter to the point, which may move meanwhile.</summary>
    public void PlayStarAnimation(int amount, Func<Vector3> endPoint, Action? onStepComplete, Action? onComplete) =>
        MainMenu.PlayStarAnimation(amount, endPoint, onStepComplete, onComplete);
}

/*
 * Adds a level-currency counter, a zone banner and the play button's handling to the base main
 * menu. Show clears the banner and brings up the counter before the base view, and LoadHomeView
 * then places the play button's texts for a win or for any other return. A tap on play passes the
 * lives check and the interstitial step before the meta view takes over.
 */
namespace KVKit.MainMenu;

/// <summary>The main menu over a map, which decides what the play button starts.</summary>
public class MainMenuView(MainMenuViewRefs refs) : BaseMainMenuView(refs)
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";
    private const float BannerHideTime = 0.8f;

    /// <summary>
    /// Made on first use and then kept, so the counter stays the one of the level mode that was
    /// active at that moment.
    /// </summary>
    private BaseLevelCurrencyView LevelModeCurrency => field ??= MakeLevelModeCurrency();

    public override void Show(object? model)
    {
        // The map's scenes start afresh with each showing, and a gate's opening cut short, as by the editor's Play,
        // must not leave its banner standing.
        refs.ZoneCompleted.Node.Active = false;
        LevelModeCurrency.Show();
        base.Show(model);
    }

    public override void Hide()
    {
        base.Hide();
        LevelModeCurrency.Hide();
    }

    public override void LoadHomeView(LoadHomeContextType context)
    {
        base.LoadHomeView(context);
        if (context == LoadHomeContextType.LevelComplete)
        {
            // The number shown is one above the id, so a win on id 4 keeps 5 on the button.
            ShowLevelNumber(Systems.LevelSystem.LastLevelInfo.LevelId + 1);
            // Leaves the label large and the button's own text hidden, which is where
            // AnimateLevelText starts from.
            ViewRefs.PlayButton.RepositionTexts();
        }
        else
        {
            ViewRefs.PlayButton.SnapLevelText();
        }
    }

    public void UpdateLevelModeCurrency(int stars) => LevelModeCurrency.Show(stars);

    public void PlayLevelCurrencyAnimation() => LevelModeCurrency.PlayAnimation();

    public void PlayStarAnimation(int amount, Func<Vector3> endPoint, Action? onStepComplete, Action? onComplete) =>
        ViewRefs.RewardAnimationController.PlayStarsAnimation(amount, endPoint, onStepComplete, onComplete);

    public void ShowZoneCompleted()
    {
        refs.ZoneCompleted.Node.Active = true;
        refs.ZoneCompleted.Play(ShowClip);
    }

    public void HideZoneCompleted()
    {
        refs.ZoneCompleted.Play(HideClip);
        // The node stays active for 0.8 seconds so that the hide clip can be seen, and the delay
        // ignores the time scale.
        Tweens.Delay(BannerHideTime, () => refs.ZoneCompleted.Node.Active = false).Unscaled();
    }

    protected override void PlayButtonClicked()
    {
        // Logged ahead of the lives check, so taps without a life to play are counted too.
        Systems.AnalyticsSystem.LogUIInteraction("main_menu", "button_clicked", "play_clicked", "full_screen");
        if (!Systems.LivesSystem.CanPlay)
        {
            ShowLivesPopup();
            return;
        }
        ShowInterstitialThen(ViewRefs.MetaView.PlayButtonClicked);
    }

    private BaseLevelCurrencyView MakeLevelModeCurrency()
    {
        var counter = Systems.LevelSystem.LevelMode.Views.LevelModeCurrencyView.Instantiate(
            refs.LevelModeCurrencyTransform
        );
        counter.Fill().Named("StarCounter").Initialize();
        return counter;
    }
}

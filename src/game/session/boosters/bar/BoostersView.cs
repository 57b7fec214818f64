namespace KVKit.Boosters;

/// <summary>The row of booster buttons. It slides away while a booster is aimed.</summary>
public sealed class BoostersView(UiNode container, params BoosterUseView[] buttons)
    : UiComponent,
        IBoosterUseView,
        IBannerState
{
    private const float HiddenY = -600;
    private const float ShowDuration = 0.35f;
    private const float ShowStagger = 0.15f;
    private const float HideDuration = 0.2f;
    private const float HideStagger = 0.1f;
    private const float CTADelay = 0.05f;
    private const float TutorialDelay = 0.5f;
    private const float BannerHeight = 90;
    private const float TabletBannerHeight = 100;

    private readonly Vector2 _restPosition = container.AnchoredPosition;
    private InGameViewBoosterHandler? _handler;
    private BoosterType _rewardAnimationBooster;
    private bool _isHidden;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static IBoosterSystem Boosters => Systems.BoostersSystem;
    private static bool IsFreezing => Boosters.IsBoosterActive() == BoosterType.TimeFreeze;

    public void Initialize(InGameViewBoosterHandler handler)
    {
        _handler = handler;
        Array.ForEach(buttons, button => button.Initialize(this));
        Systems.AdSystem.Subscribe(this);
    }

    public void RegisterEvents()
    {
        EventManager.OnActivateBoosterCTA += ActivateBoosterCTA;
        EventManager.OnDeactivateBoosterCTA += DeactivateBoosterCTA;
        EventManager.OnShowBoosterRewardAnimationEvent += ShowRewardAnimation;
        EventManager.OnShowBoosterTutorial += ShowBoosterTutorial;
        EventManager.OnBoosterExecutionCompleted += Show;
    }

    public void UnregisterEvents()
    {
        EventManager.OnActivateBoosterCTA -= ActivateBoosterCTA;
        EventManager.OnDeactivateBoosterCTA -= DeactivateBoosterCTA;
        EventManager.OnShowBoosterRewardAnimationEvent -= ShowRewardAnimation;
        EventManager.OnShowBoosterTutorial -= ShowBoosterTutorial;
        EventManager.OnBoosterExecutionCompleted -= Show;
        StopAllRoutines();
    }

    public void Show()
    {
        _isHidden = false;
        if (IsFreezing)
            return;

        foreach (var (index, button) in buttons.Index())
        {
            button.Node.AnchoredPosition = new(0, HiddenY);
            Slide(button, 0, ShowDuration, ShowDuration + index * ShowStagger, Ease.OutBack);
            button.UpdateState();
        }
    }

    public void Hide()
    {
        if (IsFreezing || _isHidden)
            return;

        _isHidden = true;
        foreach (var (index, button) in buttons.Index())
            Slide(button, HiddenY, HideDuration, index * HideStagger, Ease.InBack);
    }

    /// <summary>The boosters that were flying to their button have arrived.</summary>
    public void BoosterAnimationCompleted() => ButtonOf(_rewardAnimationBooster)?.BoosterCollectionComplete();

    public void UseBooster(BoosterUseView button)
    {
        // The buttons can still be hit as they slide away, and for a moment after a win.
        if (_isHidden || !Systems.GameSystem.IsLevelInProgress)
            return;

        DeactivateBoosterCTA();
        button.Use();
    }

    public void OnShowBooster(float impact)
    {
        if (IsFreezing)
            _handler?.ApplyFreeze(impact);
        else
            Hide();
    }

    public void BannerAdStateChanged(bool state)
    {
        var banner = Systems.AdSystem.IsTablet ? TabletBannerHeight : BannerHeight;
        container.AnchoredPosition = _restPosition + Vector2.UnitY * (state ? banner : 0);
    }

    private static void Slide(BoosterUseView button, float y, float duration, float delay, Ease ease)
    {
        button.Node.KillTweens();
        button.Node.TweenAnchoredY(y, duration).WithDelay(delay).WithEase(ease);
    }

    private BoosterUseView? ButtonOf(BoosterType? type) => Array.Find(buttons, button => button.BoosterType == type);

    private void ActivateBoosterCTA(BoosterType type)
    {
        DeactivateBoosterCTA();
        Tweens.Delay(CTADelay, () => ButtonOf(type)?.ActivateWarning()).Unscaled().WithTarget(this);
    }

    private void DeactivateBoosterCTA() => Array.ForEach(buttons[1..], button => button.DeactivateWarning());

    private void ShowRewardAnimation(RewardViewData data) => _rewardAnimationBooster = data.BoosterType;

    private void ShowBoosterTutorial(BoosterType type) => StartRoutine(PointAt(type));

    private IEnumerator<Wait> PointAt(BoosterType type)
    {
        yield return Wait.UnscaledSeconds(TutorialDelay);
        // A quick player may have opened a popup or taken a booster by now.
        while (Systems.LevelSystem.LevelTimer.IsPaused || _isHidden)
            yield return Wait.Frame;

        var pending = Boosters.CanShowTutorial(type) ? type : Boosters.CheckForBoostersTutorial()?.BoosterType;
        if (Systems.GameSystem.IsLevelInProgress && ButtonOf(pending) is { } button)
            Systems.UISystem.ShowView(Views.TutorialMaskView, button);
    }
}

/// <summary>What a booster's button asks of the bar.</summary>
public interface IBoosterUseView
{
    void UseBooster(BoosterUseView button);

    /// <summary>The button's booster is now in hand.</summary>
    void OnShowBooster(float impact);
}

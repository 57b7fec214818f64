namespace KVKit.Boosters;

/// <summary>The row of booster buttons. It slides away while a booster is aimed.</summary>
public sealed class BoostersView(UiNode boostersContainer, params BaseBoosterUseView[] boosterUseViews)
    : UiComponent,
        IBoosterUseView,
        IBannerState
{
    private const float ShowDuration = 0.35f;
    private const float HideDuration = 0.2f;
    private const float HideStagger = 0.1f;
    private const float CTADelay = 0.05f;
    private const float TutorialDelay = 0.5f;
    private const float BannerHeight = 90;
    private const float TabletBannerHeight = 100;

    private readonly Vector2 _defaultContainerPosition = boostersContainer.AnchoredPosition;
    private InGameViewBoosterHandler? _inGameViewBoosterHandler;
    private BoosterType _rewardAnimationBooster;
    private bool _boostersHide;
    private bool _isOverBanner;

    /// <summary>Where a button is when it is out of sight.</summary>
    public float StartPositionY { get; init; } = -600;

    /// <summary>How long each button waits for the one before it as they slide in.</summary>
    public float MoveDelay { get; init; } = 0.15f;

    /// <summary>How far the row rises over a banner, in canvas units.</summary>
    public static float BannerLift => BannerRoom(Systems.AdSystem.IsTablet);

    /// <summary>The room the game leaves for a banner across the foot of the window, in canvas units.</summary>
    public static float BannerRoom(bool isTablet) => isTablet ? TabletBannerHeight : BannerHeight;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static IBoosterSystem Boosters => Systems.BoostersSystem;
    private static bool IsFreezing => Boosters.IsBoosterActive() == BoosterType.TimeFreeze;

    public void Initialize(InGameViewBoosterHandler handler)
    {
        _inGameViewBoosterHandler = handler;
        Array.ForEach(boosterUseViews, button => button.Initialize(this));
        Systems.AdSystem.Subscribe(this);
    }

    public void UnSubscribe() => Systems.AdSystem.UnSubscribe(this);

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
        _boostersHide = false;
        if (IsFreezing)
            return;

        foreach (var (index, button) in boosterUseViews.Index())
        {
            button.Node.AnchoredPosition = new(0, StartPositionY);
            Slide(button, 0, ShowDuration, ShowDuration + index * MoveDelay, Ease.OutBack);
            button.UpdateState();
        }
    }

    public void Hide()
    {
        if (IsFreezing || _boostersHide)
            return;

        _boostersHide = true;
        foreach (var (index, button) in boosterUseViews.Index())
            Slide(button, StartPositionY, HideDuration, index * HideStagger, Ease.InBack);
    }

    /// <summary>The boosters that were flying to their button have arrived.</summary>
    public void BoosterAnimationCompleted() => ButtonOf(_rewardAnimationBooster)?.BoosterCollectionComplete();

    public void UseBooster(BaseBoosterUseView button)
    {
        // The buttons can still be hit as they slide away, and for a moment after a win.
        if (_boostersHide || !Systems.GameSystem.IsLevelInProgress)
            return;

        DeactivateBoosterCTA();
        button.UseClicked();
    }

    public void OnShowBooster(float impact)
    {
        if (IsFreezing)
            _inGameViewBoosterHandler?.ApplyFreeze(impact);
        else
            Hide();
    }

    public void BannerAdStateChanged(bool state)
    {
        _isOverBanner = state;
        Lift();
    }

    // The banner takes the height of the window's shape as it changes, and the row keeps level with it.
    protected override void OnEnable()
    {
        Screen.Resized += Lift;
        Lift();
    }

    protected override void OnDisable() => Screen.Resized -= Lift;

    private void Lift() =>
        boostersContainer.AnchoredPosition =
            _defaultContainerPosition + Vector2.UnitY * (_isOverBanner ? BannerLift : 0);

    private static void Slide(BaseBoosterUseView button, float y, float duration, float delay, Ease ease)
    {
        button.Node.KillTweens();
        button.Node.TweenAnchoredY(y, duration).WithDelay(delay).WithEase(ease);
    }

    private bool IsInRow() => Array.TrueForAll(boosterUseViews, button => button.Node.AnchoredPosition.Y == 0);

    private BaseBoosterUseView? ButtonOf(BoosterType? type) =>
        Array.Find(boosterUseViews, button => button.BoosterType == type);

    private void ActivateBoosterCTA(BoosterType type)
    {
        DeactivateBoosterCTA();
        Tweens.Delay(CTADelay, () => ButtonOf(type)?.ActivateWarning()).Unscaled().WithTarget(this);
    }

    private void DeactivateBoosterCTA() => Array.ForEach(boosterUseViews[1..], button => button.DeactivateWarning());

    private void ShowRewardAnimation(RewardViewData data) => _rewardAnimationBooster = data.BoosterType;

    private void ShowBoosterTutorial(BoosterType type) => StartRoutine(CheckForTutorial(type));

    private IEnumerator<Wait> CheckForTutorial(BoosterType type)
    {
        yield return Wait.UnscaledSeconds(TutorialDelay);
        // A quick player may have opened a popup or taken a booster by now, and the row put back slides in
        // from below the window: the spotlight waits for it, or it would stand over the grass.
        while (Systems.LevelSystem.LevelTimer.IsPaused || _boostersHide || !IsInRow())
            yield return Wait.Frame;

        // The unlock counts as told only here, so that a game closed or a level left before the mask brings the
        // unlock screen back at the next start, and the mask after it.
        if (!Systems.GameSystem.IsLevelInProgress)
            yield break;

        var pending = Boosters.CanShowTutorial(type) ? type : Boosters.CheckForBoostersTutorial()?.BoosterType;
        if (ButtonOf(pending) is { } button)
            Systems.UISystem.ShowView(Views.TutorialMaskView, button);
        Boosters.GetBooster(type).UnlockPopupShown();
    }
}

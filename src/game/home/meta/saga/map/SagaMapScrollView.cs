namespace KVKit.Meta;

/// <summary>The gated saga on the home screen. Between its scenes, the level scrolled into focus is the one to play.</summary>
public sealed class SagaMapScrollView(
    SagaMapCells cells,
    SagaMapFlows flows,
    ScrollToCurrentLevelButton scrollBackButton,
    UiGroup input
) : BaseMetaContainer, IStarsUpdated
{
    /// <summary>The player has moved the map since it last moved by itself.</summary>
    private bool _isScrolling;

    private StateSubscription<IStarsUpdated>? _stars;

    private static SagaGatedMeta Meta => SagaGatedMeta.Current;
    private static ILevelSystem Levels => Systems.LevelSystem;

    public override void Initialize()
    {
        cells.View.DragStarted += () => _isScrolling = true;
        cells.View.Scrolled += OnScrollValueChanged;
        cells.LevelClicked += LevelButtonClicked;
        cells.GateClicked += () => Run(flows.ExplainGate());
        scrollBackButton.Initialize(ScrollToLevelClicked);
        Meta.MapChanged += OnMapChanged;
        _stars = StarTimerLevelSystem.Current.StateSubscription;
        _stars.Subscribe(this);
    }

    /// <summary>
    /// Stars set while the map is at rest, as the debug console sets them, show on its gate at once; a win's
    /// stars come with the map's own scenes.
    /// </summary>
    public void OnStarsUpdated() => OnMapChanged();

    public override void Show(object? model)
    {
        StopAllRoutines();
        TakeOver();
        Meta.UpdateDataBasedOnReplay();
        if (Meta.ScrollAnimationData is { } win)
        {
            flows.SetStage(win);
            Systems.GameMenuSystem.SetBlockerState(win.IsGateUnlocked || win.IsGateBlocked);
        }
        else
        {
            flows.Settle();
            HandBack();
        }
    }

    public override void PlayMetaAnimation()
    {
        if (Meta.ScrollAnimationData is not { } win)
        {
            base.PlayMetaAnimation();
            return;
        }

        var canShowGateFtue = Meta.CanShowGateFtue;
        Meta.ScrollAnimationStarted();
        Run(flows.Play(win, canShowGateFtue));
    }

    public override void PlayButtonClicked() => Meta.PlayButtonClicked();

    private void Run(IEnumerator<Wait> scene)
    {
        TakeOver();
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(scene);
            HandBack();
        }
    }

    private void TakeOver()
    {
        _isScrolling = input.Interactable = false;
        cells.View.Stop();
        scrollBackButton.SetState(false);
    }

    private void HandBack()
    {
        input.Interactable = true;
        Systems.GameMenuSystem.SetBlockerState(false);
    }

    protected override void OnDestroy() => _stars?.UnSubscribe(this);

    private void OnMapChanged()
    {
        if (IsRunning && input.Interactable)
            Show(null);
    }

    private void OnScrollValueChanged()
    {
        // A fling must not go on choosing levels once one has started.
        if (!_isScrolling || Systems.GameSystem.IsLevelInProgress)
            return;

        var (focused, newest) = (cells.FocusedLevel, Levels.MaxUnlockedLevel);
        scrollBackButton.SetState(!cells.Map.AllLevelsPlayed && focused != newest);
        scrollBackButton.SetArrowDirection(isUp: focused < newest);
        if (focused <= newest && focused != Levels.ActiveLevelInfo.LevelId)
            Meta.LoadLevelFromScroller(focused);
        cells.Highlight(Levels.ActiveLevelInfo.LevelId, canAnimate: true);
    }

    private void LevelButtonClicked(int levelId)
    {
        ButtonImpact.Play();
        if (cells.Map.AllLevelsPlayed)
            Run(flows.GoTo(levelId));
        Meta.LevelButtonClicked(levelId);
    }

    private void ScrollToLevelClicked()
    {
        ButtonImpact.Play();
        Run(flows.GoTo(Levels.MaxUnlockedLevel));
    }
}

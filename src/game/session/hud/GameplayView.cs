/*
 * Draws the overlay of a running level and relays what happens to it. Show unpacks the model into
 * a level number and a handler, then brings up the boosters, the coins and the top HUD, while Hide
 * takes the boosters and the top HUD down again. A tutorial event stores which booster is taught
 * and raises the hand's overlay; each late update then repositions the hand until the completion
 * event lowers the overlay. What RegisterEvents subscribes, UnregisterEvents removes, so the two
 * must stay matched.
 */
namespace KVKit.LevelHud;

/// <summary>The level's number as the player sees it, and who answers the buttons.</summary>
public sealed record InGameViewDataModel(int LevelNumber, IInGamePanelHandler InGamePanelHandler);

/// <summary>Everything drawn over a level being played: the top HUD, the coins and the boosters bar.</summary>
public sealed class GameplayView(GameplayViewRefs refs)
    : BaseFullScreenView<GameplayViewRefs>(refs),
        InGameViewBoosterHandler,
        ICurrencyUpdated,
        IShowsCoins
{
    private IInGamePanelHandler? _inGamePanelHandler;
    /// <summary>
    /// Written only when a booster tutorial starts and kept after it ends. PlaceHand treats every
    /// value but Punch as the magnet.
    /// </summary>
    private BoosterType _activeBooster;

    public Vector3 ClockPosition => ViewRefs.TopHudView.ClockPosition;

    public UiNode CoinsPlace => ViewRefs.CurrencyView.Node;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.BoostersView.Initialize(this);
        ViewRefs.RewardAnimationController.Initialize(ViewRefs.CurrencyView);
    }

    public override void Show(object? model)
    {
        (var levelNumber, _inGamePanelHandler) = ModelAs<InGameViewDataModel>(model);
        base.Show(model);
        ViewRefs.LevelText.Text = $"LEVEL {levelNumber}";
        // Clears an overlay left up by an earlier showing, before the rest of the HUD appears.
        OnBoosterTutorial(false);
        ShowBoostersView();
        ViewRefs.CurrencyView.Show(null);
        ViewRefs.TopHudView.Show(model);
        Systems.UISystem.HideView(Views.GameMenu);
        Systems.RewardAnimationSystem.RewardAnimationControllerShown(ViewRefs.RewardAnimationController);
    }

    public override void Hide()
    {
        base.Hide();
        Systems.RewardAnimationSystem.RewardAnimationControllerHidden(ViewRefs.RewardAnimationController);
        ViewRefs.TopHudView.Hide();
        HideBoostersView();
    }

    /// <summary>Away from a level played from the editor, which keeps apart from the player's boosters and coins.</summary>
    public void ShowBoostersView()
    {
        if (Systems.EditorLevelSystem.IsEditorLevel)
            ViewRefs.BoostersView.Hide();
        else
            ViewRefs.BoostersView.Show();
    }

    public void HideBoostersView() => ViewRefs.BoostersView.Hide();

    /// <summary>
    /// Before the first Show there is no handler, and the call does nothing.
    /// </summary>
    public void ApplyFreeze(float time) => _inGamePanelHandler?.ApplyFreezeClick(time);

    /// <summary>Shows or hides the hand that says where to use the booster being taught.</summary>
    public void OnBoosterTutorial(bool state)
    {
        ViewRefs.BoosterTutorialOverlay.Active = state;
        PlaceHand();
    }

    public void OnCurrencyUpdated(CurrencyType currency)
    {
        if (currency == CurrencyType.Coin)
            ViewRefs.CurrencyView.UpdateCurrency();
    }

    protected override void RegisterEvents()
    {
        Systems.CurrencySystem.StateSubscription().Subscribe(this);
        // The matching removal finds this handler by its target and method, so ViewRefs.TopHudView
        // must still be the same object when UnregisterEvents runs.
        EventManager.OnActivateBoosterExecution += ViewRefs.TopHudView.ToggleTopHud;
        EventManager.OnShowBoosterExecutionTutorial += OnShowBoosterExecutionTutorial;
        EventManager.OnBoosterExecutionCompleted += OnBoosterExecutionCompleted;
        ViewRefs.BoostersView.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        Systems.CurrencySystem.StateSubscription().UnSubscribe(this);
        EventManager.OnActivateBoosterExecution -= ViewRefs.TopHudView.ToggleTopHud;
        EventManager.OnShowBoosterExecutionTutorial -= OnShowBoosterExecutionTutorial;
        EventManager.OnBoosterExecutionCompleted -= OnBoosterExecutionCompleted;
        ViewRefs.BoostersView.UnregisterEvents();
    }

    // The board is framed afresh for each window, and the hand must stay on what it presses.
    protected override void OnLateUpdate()
    {
        if (ViewRefs.BoosterTutorialOverlay.Active)
            PlaceHand();
    }

    /// <summary>
    /// Takes a fixed world point through the camera to the screen, then to the canvas. With no
    /// camera the hand stays where it was.
    /// </summary>
    private void PlaceHand()
    {
        var point =
            _activeBooster == BoosterType.Punch
                ? ViewRefs.HandTutorialPositionForPunch
                : ViewRefs.HandTutorialPositionForMagnet;
        if (Systems.CameraSystem.Camera is { } camera)
            ViewRefs.HandsContainer.AnchoredPosition = Ui.FromScreen(camera.WorldToScreen(point));
    }

    private void OnShowBoosterExecutionTutorial(BoosterType booster)
    {
        // Must be set before the overlay is shown, because OnBoosterTutorial places the hand at
        // once from this field. The other way round, the hand would first point at the previous
        // booster's spot.
        _activeBooster = booster;
        OnBoosterTutorial(true);
    }

    private void OnBoosterExecutionCompleted() => OnBoosterTutorial(false);
}

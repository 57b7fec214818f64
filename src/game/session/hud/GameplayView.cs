namespace KVKit.LevelHud;

/// <summary>The level's number as the player sees it.</summary>
public sealed record InGameViewDataModel(int LevelNumber);

/// <summary>Everything drawn over a level being played: the top HUD, the coins and the boosters bar.</summary>
public sealed class GameplayView(GameplayViewRefs refs)
    : BaseFullScreenView<GameplayViewRefs>(refs),
        InGameViewBoosterHandler,
        ICurrencyUpdated
{
    public Vector3 ClockPosition => ViewRefs.TopHudView.ClockPosition;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.BoostersView.Initialize(this);
        ViewRefs.RewardAnimationController.Initialize(ViewRefs.CurrencyView);
    }

    public override void Show(object? model)
    {
        base.Show(model);
        HideBoosterTutorial();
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

    public void ShowBoostersView() => ViewRefs.BoostersView.Show();

    public void HideBoostersView() => ViewRefs.BoostersView.Hide();

    public void ApplyFreeze(float time) => Systems.InGamePanelSystem.ApplyFreezeClick(time);

    public void OnCurrencyUpdated(CurrencyType currency)
    {
        if (currency == CurrencyType.Coin)
            ViewRefs.CurrencyView.UpdateCurrency();
    }

    protected override void RegisterEvents()
    {
        Systems.CurrencySystem.StateSubscription().Subscribe(this);
        EventManager.OnActivateBoosterExecution += ViewRefs.TopHudView.ToggleTopHud;
        EventManager.OnShowBoosterExecutionTutorial += ShowBoosterTutorial;
        EventManager.OnBoosterExecutionCompleted += HideBoosterTutorial;
        ViewRefs.BoostersView.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        Systems.CurrencySystem.StateSubscription().UnSubscribe(this);
        EventManager.OnActivateBoosterExecution -= ViewRefs.TopHudView.ToggleTopHud;
        EventManager.OnShowBoosterExecutionTutorial -= ShowBoosterTutorial;
        EventManager.OnBoosterExecutionCompleted -= HideBoosterTutorial;
        ViewRefs.BoostersView.UnregisterEvents();
    }

    private void ShowBoosterTutorial(BoosterType booster)
    {
        ViewRefs.HandsContainer.AnchoredPosition =
            booster == BoosterType.Punch
                ? ViewRefs.HandTutorialPositionForPunch
                : ViewRefs.HandTutorialPositionForMagnet;
        ViewRefs.HandsContainer.Active = true;
    }

    private void HideBoosterTutorial() => ViewRefs.HandsContainer.Active = false;
}

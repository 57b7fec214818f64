namespace KVKit.Lives;

/// <summary>A view that hosts the lives widget beside a coin counter.</summary>
public interface ILivesPanelHandler
{
    /// <summary>The coins for a refill are about to be taken.</summary>
    void OnLivesRefilled();
}

/// <summary>The lives held and the time to the next, in a pill that opens the lives popup. Its model is its host, if any.</summary>
public sealed class LivesPanelView(LivesPanelViewRefs refs)
    : BaseResourceView<LivesPanelViewRefs>(refs),
        ILivesPopupHandler,
        IClock
{
    private ILivesPanelHandler? _handler;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static LivesSystem Lives => Systems.LivesSystem;

    public override void Show(object? model)
    {
        base.Show(model);
        _handler = model as ILivesPanelHandler;
        SetLivesState();
    }

    public void Tick() => SetLivesState();

    /// <summary>One that is open already, under the shop that its coins opened, comes up rather than being listed twice.</summary>
    public void ShowLivesPopup()
    {
        Systems.UISystem.HideView(Views.LivesPopup);
        Systems.UISystem.ShowView(Views.LivesPopup, new LivesPopupViewContext(this));
    }

    public void OnClickCoinLiveRefillButton()
    {
        if (!Lives.IsFull)
            Lives.RefillLives(() => _handler?.OnLivesRefilled());
        SetLivesState();
    }

    public void OnClickAdLiveRefillButton()
    {
        if (!Lives.IsFull)
            Lives.GetLivesOnRV(Lives.LivesOnRV);
        SetLivesState();
    }

    protected override void RegisterEvents() => Systems.ClockSystem.StateSubscription.Subscribe(this);

    protected override void UnregisterEvents() => Systems.ClockSystem.StateSubscription.UnSubscribe(this);

    protected override void InitializeButtons()
    {
        ViewRefs.LivesButton.Clicked += ShowLivesPopup;
        ViewRefs.LivesButton.Clicked += PlayButtonImpact;
    }

    private void SetLivesState()
    {
        var isInfinite = ViewRefs.InfiniteLivesObject.Active = Lives.IsInfiniteLivesActive;
        ViewRefs.LivesCountObject.Active = ViewRefs.LivesButton.Interactable = !isInfinite;
        ViewRefs.LivesButtonObject.Active = !isInfinite && !Lives.IsFull;
        ViewRefs.LivesCountText.Text = $"{Lives.LivesCount}";
        ViewRefs.LivesInfoText.Text = Lives.GetLivesTimeToShow();
    }
}

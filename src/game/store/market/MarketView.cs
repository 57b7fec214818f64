namespace KVKit.Store;

/// <summary>The market, as a page of the home screen or as a popup. So far it only says that it is closed.</summary>
public sealed class MarketView(MarketViewRefs refs) : BasePopUpView<MarketViewRefs>(refs)
{
    private MarketViewModel _model;

    public void InitializeVariables(MarketViewModel model) => _model = model;

    public bool IsFreeDailyGiftAvailable() => false;

    public override void Show(object? model)
    {
        if (model is MarketViewModel opening)
            _model = opening;
        if (!_model.IsOpenFromMainMenu)
        {
            Configs.SystemConfigs.AnalyticsSystem.ShopEntered(ViewType.ToString());
            // Any coin counter opens it, the one over a running level too.
            Configs.SystemConfigs.LevelSystem.LevelTimer.Hold(this);
        }
        base.Show(model);
    }

    public override void Hide()
    {
        base.Hide();
        Configs.SystemConfigs.LevelSystem.LevelTimer.Release(this);
        var onHidden = _model.OnHiddenCallback;
        _model = _model with { OnHiddenCallback = null };
        onHidden?.Invoke();
    }

    protected override void InitializeButtons()
    {
        foreach (var button in ViewRefs.CloseButtons)
            button.Clicked += Close;
    }

    // On the home screen it slides in with the strip of pages.
    protected override void AnimateIn()
    {
        if (!_model.IsOpenFromMainMenu)
            base.AnimateIn();
    }

    private void Close()
    {
        PlayButtonImpact();
        HideSelf();
    }
}

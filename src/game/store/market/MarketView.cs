namespace KVKit.Store;

/// <summary>The market, which has nothing to sell yet: a page of the home screen, and elsewhere a popup.</summary>
public sealed class MarketView(MarketViewRefs refs) : BasePopUpView<MarketViewRefs>(refs)
{
    private MarketViewModel _model;

    public void InitializeVariables(MarketViewModel model) => _model = model;

    public bool IsFreeDailyGiftAvailable() => false;

    public override void Show(object? model)
    {
        if (model is MarketViewModel given)
            _model = given;
        ViewRefs.CloseButton.Node.Active = !_model.IsOpenFromMainMenu;
        ViewRefs.Overlay?.Enabled = !_model.IsOpenFromMainMenu;
        base.Show(model);
    }

    public override void Hide()
    {
        base.Hide();
        var onHidden = _model.OnHiddenCallback;
        _model = _model with { OnHiddenCallback = null };
        onHidden?.Invoke();
    }

    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += Close;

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

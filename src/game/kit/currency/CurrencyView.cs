namespace KVKit.Currency;

/// <summary>The model of a currency counter.</summary>
public readonly record struct CurrencyViewData(bool IsMainMenu);

/// <summary>A counter that leads to the market. It doesn't follow the total by itself: its host refreshes it.</summary>
public sealed class CurrencyView(CurrencyViewRefs refs, CurrencyType currencyType)
    : BaseResourceView<CurrencyViewRefs>(refs),
        IRewardAnimationListener
{
    private const float CountDuration = 0.5f;
    private const float PauseAfterCount = 0.25f;

    private bool _isMainMenu;

    public UiNode Icon => ViewRefs.Icon;

    /// <summary>Whether a tap opens the market now.</summary>
    public bool IsMarketOpenable
    {
        get => ViewRefs.MarketButton.Interactable;
        set => ViewRefs.MarketButton.Interactable = value;
    }

    private int Total => Configs.SystemConfigs.CurrencySystem.GetCurrency(currencyType);

    public override void Show(object? model)
    {
        base.Show(model);
        _isMainMenu = model switch
        {
            CurrencyViewData data => data.IsMainMenu,
            bool isMainMenu => isMainMenu,
            _ => _isMainMenu,
        };
        UpdateCurrency();
    }

    public void SetAmount(float amount) => ShowAmount((int)MathF.Round(amount, MidpointRounding.AwayFromZero));

    public void UpdateCurrency() => ShowAmount(Total);

    /// <summary>Counts the label from the real total to the amount. The total itself stays.</summary>
    public void AnimateCurrencyTo(float amount, Action? onComplete) =>
        Tweens
            .Sequence()
            .Append(Tweens.Value(Total, amount, CountDuration, SetAmount).WithEase(Ease.InQuad))
            .AppendInterval(PauseAfterCount)
            .Unscaled()
            .OnComplete(onComplete);

    /// <summary>Counts down by the amount; the callback does the deducting.</summary>
    public void UpdateCountOnDeduction(int amount, Action? onDeductionComplete) =>
        AnimateCurrencyTo(Total - amount, onDeductionComplete);

    void IRewardAnimationListener.OnComplete(int value) => UpdateCurrency();

    protected override void InitializeButtons() => ViewRefs.MarketButton.Clicked += MarketButtonClicked;

    private void ShowAmount(int amount) => ViewRefs.AmountText.Text = amount.ToString();

    private void MarketButtonClicked()
    {
        PlayButtonImpact();
        TriggerOffersFlow();
    }

    private void TriggerOffersFlow() =>
        Configs.SystemConfigs.FullScreenOffersFlowSystem.ResourceViewClicked(
            new ResourceViewClickSourceData(RewardType.Currency1, _isMainMenu, IAPOfferTriggerContext.CoinsClick)
        );
}

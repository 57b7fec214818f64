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

    /// <summary>A count under way, which the label follows until it ends.</summary>
    private Tween? _count;

    /// <summary>The total changed during the count, which shows it once it ends.</summary>
    private bool _isRefreshDue;

    private bool IsCounting => _count is { IsActive: true };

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

    /// <summary>Shows the total, or leaves it to a count under way: coins taken as it starts would cut it for a frame.</summary>
    public void UpdateCurrency()
    {
        _isRefreshDue = IsCounting;
        if (!_isRefreshDue)
            ShowAmount(Total);
    }

    /// <summary>Counts the label from the real total to the amount. The total itself stays.</summary>
    public void AnimateCurrencyTo(float amount, Action? onComplete) => Count(Total, amount, onComplete);

    /// <summary>Counts the label down to the total from an earlier one, after the coins were taken.</summary>
    public void CountDownFrom(int earlier)
    {
        SetAmount(earlier);
        Count(earlier, Total, null);
    }

    /// <summary>Counts down by the amount; the callback does the deducting.</summary>
    public void UpdateCountOnDeduction(int amount, Action? onDeductionComplete) =>
        AnimateCurrencyTo(Total - amount, onDeductionComplete);

    void IRewardAnimationListener.OnComplete(int value) => UpdateCurrency();

    protected override void InitializeButtons() => ViewRefs.MarketButton.Clicked += MarketButtonClicked;

    private void Count(float from, float to, Action? onComplete) =>
        _count = Tweens
            .Sequence()
            .Append(Tweens.Value(from, to, CountDuration, SetAmount).WithEase(Ease.InQuad))
            .AppendInterval(PauseAfterCount)
            .Unscaled()
            .OnComplete(() =>
            {
                if (_isRefreshDue)
                    UpdateCurrency();
                onComplete?.Invoke();
            });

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

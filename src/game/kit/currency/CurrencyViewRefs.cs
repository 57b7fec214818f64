namespace KVKit.Currency;

/// <summary>The parts of a currency counter.</summary>
public sealed class CurrencyViewRefs : BaseResourceViewRefs
{
    public Label AmountText;
    public Button MarketButton;

    /// <summary>Where flying coins land.</summary>
    public UiNode Icon;
}

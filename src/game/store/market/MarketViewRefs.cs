namespace KVKit.Store;

/// <summary>The parts of the market.</summary>
public sealed class MarketViewRefs : BasePopUpViewRefs
{
    public Button CloseButton;
}

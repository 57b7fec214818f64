namespace KVKit.Store;

/// <summary>The market's ways out, which its page on the home screen doesn't have.</summary>
public sealed class MarketViewRefs : BasePopUpViewRefs
{
    public Button[] CloseButtons = [];
}

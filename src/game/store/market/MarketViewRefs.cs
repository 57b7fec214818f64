namespace KVKit.Store;

/// <summary>The shop's parts: its panel, the list of cards, and the card templates of each section.</summary>
public sealed class MarketViewRefs : BaseFullScreenViewRefs
{
    public UiNode Container = null!;
    public UiNode Content = null!;

    /// <summary>The way out, which its page on the home screen doesn't have.</summary>
    public Button? CloseBtn;

    public Template<PacksViewController> PacksViewController = null!;
    public Template<BasicIAPBundleView> BasicBundleIAPView = null!;
    public Template<TimedIAPBundleView> TimedBundleIAPView = null!;
    public Template<BaseIAPView> RemoveAdsView = null!;
    public Template<FreeDailyOfferIAPView> DailyGiftView = null!;
    public Template<DailyOfferIAPView> RVOfferView = null!;
    public Template<BaseIAPView> BattlePassOfferView = null!;
    public ScrollView Scroller = null!;
    public LineLayout VerticalLayoutGroup = null!;
    public int ScrollPositionForMainMenu;
    public int ScrollPositionForGameplay;
    public RewardAnimationController RewardAnimationController = null!;
    public CurrencyView CurrencyView = null!;

    /// <summary>Clear of a popup's panel, where its own counter lies beneath the popup's close button.</summary>
    public UiNode PopupCoinsPlace = null!;
    public LivesPanelView LivesView = null!;
}

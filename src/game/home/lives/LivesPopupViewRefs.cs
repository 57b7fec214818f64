/*
 * Holds the parts that LivesPopupView fills in and listens to.
 */
namespace KVKit.Lives;

/// <summary>The parts of the lives popup.</summary>
public sealed class LivesPopupViewRefs : OffersPopUpViewRefs
{
    public HeartFlights Hearts;
    /// <summary>
    /// One of this, LivesFullObject and UnlimitedObject is active at a time; full lives win over
    /// unlimited ones.
    /// </summary>
    public UiNode ClockObject;
    public Label ClockTime;
    public UiNode LivesFullObject;
    public UiNode UnlimitedObject;
    public Label UnlimitedTime;
    public Label LivesCount;
    public Button CloseButton;
    public Button CoinLiveRefillButton;
    public Button AdLiveRefillButton;
    public Label LiveRefillCostText;
    public Label LivesOnRVText;
}

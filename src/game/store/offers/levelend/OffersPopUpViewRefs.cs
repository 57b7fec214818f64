namespace KVKit.Store;

/// <summary>The parts of a popup that sells with a strip of offers below its panel.</summary>
public class OffersPopUpViewRefs : BasePopUpViewRefs
{
    public LevelEndOffersView LevelEndOffersView;
    public RewardAnimationController RewardAnimationController;
    public CurrencyView CurrencyView;

    /// <summary>Takes the taps while a purchase plays out.</summary>
    public UiNode Blocker;
}

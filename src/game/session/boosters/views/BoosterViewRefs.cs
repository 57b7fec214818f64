namespace KVKit.Boosters;

/// <summary>The pieces of the aiming view. The icon, its rest and its starts are siblings.</summary>
public sealed class BoosterViewRefs : BaseFullScreenViewRefs
{
    public Button CloseButton;
    public Image Icon;
    public UiNode IconRest;

    /// <summary>In the order of <see cref="BoosterType"/>, from the first after <c>None</c>.</summary>
    public UiNode[] IconStartPosition;

    public Label BoosterName;
    public Label Description;
    public Image Glow;
    public Image GlowStripes;
}

/// <summary>The pieces of a booster's introduction.</summary>
public sealed class BoosterUnlockViewRefs : BaseFullScreenViewRefs
{
    public Image BoosterImage;
    public Label BoosterName;
    public Label BoosterDescription;
    public Button ClaimButton;
}

/// <summary>The pieces of a popup that sells a booster or a powerup.</summary>
public class PurchasePopupViewRefs : BasePopUpViewRefs
{
    public Image Image;
    public Label MessageText;
    public Button CloseButton;
    public Button ViewRVButton;
    public Button PayButton;
    public Label PayButtonCostText;
    public CurrencyView CurrencyView;
}

/// <summary>Adds what only the boosters' popup has.</summary>
public sealed class BuyBoosterPopupViewRefs : PurchasePopupViewRefs
{
    public Button TapOverlay;
    public Label PayButtonAmountText;
}

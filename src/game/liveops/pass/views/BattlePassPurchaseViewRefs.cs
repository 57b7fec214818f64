namespace KVKit.LiveOps;

/// <summary>The premium pass's sale: its card, the season's time left, and a note for when it is not on sale.</summary>
public sealed class BattlePassPurchaseViewRefs : BasePopUpViewRefs
{
    public Button CloseBtn;
    public BaseIAPView IAPView;
    public Label TimerText;
    public UiNode SoldOutText;
}

namespace KVKit.Store;

/// <summary>Says that a purchase did not go through.</summary>
public sealed class PurchaseFailedView(PurchaseFailedViewRefs refs) : BasePopUpView<PurchaseFailedViewRefs>(refs)
{
    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += Close;

    private void Close()
    {
        Configs.SystemConfigs.UISystem.HideView(ViewType);
        PlayButtonImpact();
    }
}

/// <summary>The purchase-failed popup's way out.</summary>
public sealed class PurchaseFailedViewRefs : BasePopUpViewRefs
{
    public Button CloseButton = null!;
}

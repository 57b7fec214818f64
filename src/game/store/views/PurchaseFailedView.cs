namespace KVKit.Store;

/// <summary>Says that a purchase did not go through.</summary>
public sealed class PurchaseFailedView(PurchaseFailedViewRefs refs) : BasePopUpView<PurchaseFailedViewRefs>(refs)
{
    // The offer it follows may have let a level go on, whose board lies out of reach beneath.
    public override void Show(object? model)
    {
        Configs.SystemConfigs.LevelSystem.LevelTimer.Hold(this);
        base.Show(model);
    }

    public override void Hide()
    {
        base.Hide();
        Configs.SystemConfigs.LevelSystem.LevelTimer.Release(this);
    }

    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += Close;

    // Beneath it may stand the shop, whose card a second tap would buy again.
    private void Close()
    {
        PlayButtonImpact();
        AnimateOut(HideSelf);
    }
}

/// <summary>The purchase-failed popup's way out.</summary>
public sealed class PurchaseFailedViewRefs : BasePopUpViewRefs
{
    public Button CloseButton = null!;
}

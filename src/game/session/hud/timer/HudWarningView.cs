namespace KVKit.LevelHud;

/// <summary>A glow round the screen's edge in the last seconds. It animates itself while it is shown.</summary>
public sealed class HudWarningView(HudWarningViewRefs refs) : BaseFullScreenView<HudWarningViewRefs>(refs)
{
    public bool IsActive => ViewRefs.WarningObj.Active;

    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.WarningObj.Active = true;
    }

    public override void Hide()
    {
        base.Hide();
        ViewRefs.WarningObj.Active = false;
    }

    protected override void AnimateIn() { }
}

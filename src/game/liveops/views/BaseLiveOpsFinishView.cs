/*
 * Closing plays the way out first, and only then runs the subclass's OnViewClose, hides the view
 * and reports to PopupSystem, in that order.
 */
namespace KVKit.LiveOps;

/// <summary>Tells that an event is over.</summary>
public abstract class BaseLiveOpsFinishView<T>(T refs) : BasePopUpView<T>(refs)
    where T : BaseLiveOpsFinishViewRefs
{
    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += Close;

    protected abstract void OnViewClose();

    private void Close()
    {
        PlayButtonImpact();
        AnimateOut(() =>
        {
            OnViewClose();
            HideSelf();
            Configs.SystemConfigs.PopupSystem.PopupClosed();
        });
    }
}

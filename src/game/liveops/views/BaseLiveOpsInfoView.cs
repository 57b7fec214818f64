/*
 * Fills in the event's own explanation and, on closing, animates out and hides before calling
 * OnClose, so that whatever a subclass opens there comes after this screen has been hidden.
 */
namespace KVKit.LiveOps;

/// <summary>Explains an event.</summary>
public abstract class BaseLiveOpsInfoView<T>(T refs) : BaseFullScreenView<T>(refs)
    where T : BaseLiveOpsInfoViewRefs
{
    protected abstract BaseLiveOpsSystem LiveOpsSystem { get; }

    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += Close;

    protected override void InitializeTexts() =>
        ViewRefs.InfoStep1Text.Text = LiveOpsSystem.LiveOpsTextsData.InfoStep1Text;

    /// <summary>What follows the closing.</summary>
    protected abstract void OnClose();

    private void Close()
    {
        PlayButtonImpact();
        AnimateOut(() =>
        {
            HideSelf();
            OnClose();
        });
    }
}

namespace KVKit.Meta;

/// <summary>Explains gates, the first time that one stays shut. Its model is what to do when it is closed.</summary>
public sealed class SagaGateInfoView(SagaGateInfoViewRefs refs) : BaseFullScreenView<SagaGateInfoViewRefs>(refs)
{
    private Action? _onViewClose;

    public override void Show(object? model)
    {
        base.Show(model);
        _onViewClose = ModelAs<Action>(model);
    }

    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += Close;

    private void Close()
    {
        PlayButtonImpact();
        AnimateOut(() =>
        {
            HideSelf();
            _onViewClose?.Invoke();
        });
    }
}

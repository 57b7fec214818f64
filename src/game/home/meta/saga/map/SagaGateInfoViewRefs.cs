namespace KVKit.Meta;

/// <summary>The parts of the gates' explanation.</summary>
public sealed class SagaGateInfoViewRefs : BaseFullScreenViewRefs
{
    public Button CloseButton;
}

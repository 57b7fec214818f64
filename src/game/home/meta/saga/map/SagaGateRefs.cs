namespace KVKit.Meta;

/// <summary>The parts of a gate on the map.</summary>
public sealed class SagaGateRefs
{
    public SagaFillBar FillBar;
    public Button GateButton;
    public Animator GateAnimator;
    public Label StarsText;

    /// <summary>Where the stars fly to.</summary>
    public UiNode StarsView;
}

namespace KVKit.Meta;

/// <summary>A cell of the gated map. It shows either its level or its gate.</summary>
public sealed class SagaLevelButtonView(SagaLevelView level, SagaGateView gate) : UiComponent
{
    public required SagaInfoBubble LevelInfoView { get; init; }
    public required SagaInfoBubble GateInfoView { get; init; }

    public SagaLevelView LevelView => level;
    public SagaGateView GateView => gate;
    public SagaGatedLevelButtonViewData Data { get; private set; }

    /// <summary>Clears what the cell showed before, and uncovers the view that the entry needs.</summary>
    public void Prepare(SagaGatedLevelButtonViewData data, SagaSpot spot)
    {
        Data = data;
        (level.Node.Active, gate.Node.Active) = (!data.IsGate, data.IsGate);
        LevelInfoView.Reset(spot);
        GateInfoView.Reset(spot);
    }
}

namespace KV.Loopwick.Board.Trains;

/// <summary>A train that is free to move and to leave from the start.</summary>
public sealed class SimpleTrain(TrainRefs refs) : BaseTrain(refs)
{
    public override void Initialize(
        ITrainHandler handler,
        TrainCreationData data,
        Template<BaseActivator>? activatorPrefab
    )
    {
        base.Initialize(handler, data, activatorPrefab);
        Renderer.StartAnimations();
    }

    /// <summary>Lets the level editor hold the dog still.</summary>
    public void EnableSplineSystem(bool enable) => Body.Enabled = Renderer.Connector.Enabled = enable;
}

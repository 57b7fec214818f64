/*
 * Covers a held train in ice that is hit or broken as other trains leave. Initialize lays the ice
 * along the body and freezes the dog only if the train starts out held. After that each
 * OnSomeTrainExit counts down, and the two OnRequired methods play either the hit or the thaw.
 */
namespace KV.Loopwick.Board.Trains;

/// <summary>A train in ice, until enough other trains or layers have left.</summary>
public sealed class FrozenTrain(TrainRefs refs) : ActivationTrain(refs)
{
    private const float BurstHeight = 1;

    /// <summary>
    /// The centres of the starting cells, kept from Initialize so that the hit particles and the
    /// bursts both appear there.
    /// </summary>
    private Vector3[] _initialCellPositions = [];

    /// <summary>Carries the bones of the ice.</summary>
    public required DogConnector FrozenConnector { private get; init; }
    public required StaticIce IceStatic { private get; init; }
    public required Template<IceBreakEffect> IceBroken { private get; init; }
    public required WorldText Text { private get; init; }

    public override bool ShouldMoveLimbs => !IsHeld;

    public override void Initialize(
        ITrainHandler handler,
        TrainCreationData data,
        Template<BaseActivator>? activatorPrefab
    )
    {
        // Runs first, as the lines below read the spline and IsHeld.
        base.Initialize(handler, data, activatorPrefab);
        // The ice swells about its middle when it is hit.
        IceStatic.Node.Position = GetSplinePosition(0.5f);
        FrozenConnector.BindToSpline(SplineComputer, Refs.MovingSplineComputer, 0, 1);
        IceStatic.SetActive(IsHeld);
        Text.Node.Position = IceStatic.Node.Position with { Y = Text.Node.Position.Y };
        _initialCellPositions = [.. data.StartingCells.Select(GridToWorld)];
        if (IsHeld)
            Renderer.FreezeDog();
    }

    public override void OnSomeTrainExit(ITrain train) => CountDown();

    protected override void OnTouchedAndCantMove() =>
        FrozenConnector.BupBones(Tuning.IceBupScale, Tuning.IceBupDuration);

    protected override void OnRequiredTrainsNotExited()
    {
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.IceHit, isUniqueSound: true);
        IceStatic.PlayBreakParticle(_initialCellPositions);
        IceStatic.Bup();
    }

    protected override void OnRequiredTrainsExited()
    {
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.IceDestroyed, isUniqueSound: true);
        IceStatic.SetActive(false);
        IceStatic.DisableText();
        Renderer.AwakeDog();
        // One burst for each starting cell, raised to a fixed height whatever the cell's own Y.
        foreach (var center in _initialCellPositions)
            IceBroken.Instantiate(center with { Y = BurstHeight }, Quaternion.Identity, Node).Burst();
    }

    protected override void UpdateRequiredExitCount() => Text.ShowCount(ExitsLeft);
}

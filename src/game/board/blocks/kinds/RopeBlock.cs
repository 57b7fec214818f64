namespace KV.Loopwick.Board.Blocks;

/// <summary>A rope between two poles. Only the scissors with its id can cut it.</summary>
public sealed class RopeBlock(BlockRefs refs, RopeRefs rope) : LineBlock(refs), IActivatable
{
    private const float CutDelay = 0.1f;

    private bool _hasBeenActivated;
    private bool _isAwaitingScissors;

    public int ActivationId => Data.ExitActivationData.ActivationId;
    public override bool IsBusy => _hasBeenActivated;

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        rope.SecondaryPoleModel.LocalPosition += Span;
        rope.ApplicationTransform.LocalPosition += Span / 2;
        rope.ThreadController.Paint(Tuning.RopeColor, Tuning.RopeEmissionColor);
    }

    public bool CanApplyActivation(int activatorId) => !_hasBeenActivated && activatorId == ActivationId;

    public bool AwaitsActivation(int activatorId) => !_isAwaitingScissors && CanApplyActivation(activatorId);

    public void OnActivatorSent(int activatorId) => _isAwaitingScissors = true;

    public Node GetApplicationTransform(int activatorId) => rope.ApplicationTransform;

    // The board waits to hear of every pair of scissors in flight, also of one that comes second.
    public void ApplyActivation(int activatorId)
    {
        if (_hasBeenActivated)
            EventManager.DoFireActivationEvent();
        else
            StartRoutine(OnActivated());
    }

    protected override void OnStart() =>
        rope.ThreadController.Initialize(Configs.SystemConfigs.CameraSystem.CameraPosition);

    private IEnumerator<Wait> OnActivated()
    {
        _hasBeenActivated = true;
        yield return Wait.UnscaledSeconds(CutDelay);
        rope.ThreadController.KillTweens();
        rope.ThreadController.Node.Active = false;
        Pop(rope.MainPoleModel);
        Pop(rope.SecondaryPoleModel);
        // Its cells are held until the poles have popped and shrunk away, so that nothing is dragged into them.
        yield return Wait.Seconds(Tuning.ScaleUpDuration + Tuning.ScaleDownDuration);
        Handler.RemoveBlockFromBoard(this);
        EventManager.DoFireActivationEvent();
    }

    private static void Pop(Node pole) =>
        pole.TweenScale(Tuning.ScaleUpFactor, Tuning.ScaleUpDuration)
            .WithEase(Tuning.ScaleUpEase)
            .OnComplete(() => pole.ShrinkAway(Tuning.ScaleDownDuration, Tuning.ScaleDownEase));
}

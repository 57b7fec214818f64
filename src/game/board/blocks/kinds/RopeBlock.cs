namespace KV.Loopwick.Board.Blocks;

/// <summary>A rope between two poles. Only the scissors with its id can cut it.</summary>
public sealed class RopeBlock(BlockRefs refs, RopeRefs rope) : LineBlock(refs), IActivatable
{
    private const float CutDelay = 0.1f;

    private bool _hasBeenActivated;

    public override bool IsBusy => _hasBeenActivated;

    public bool CanApplyActivation(int activatorId) =>
        !_hasBeenActivated && activatorId == Data.ExitActivationData.ActivationId;

    public Node GetApplicationTransform(int activatorId) => rope.Application;

    // The board waits to hear of every pair of scissors in flight, also of one that comes second.
    public void ApplyActivation(int activatorId)
    {
        if (_hasBeenActivated)
            EventManager.DoFireActivationEvent();
        else
            StartRoutine(Cut());
    }

    protected override void OnInitialize()
    {
        rope.SecondaryPole.LocalPosition += Step * Length;
        rope.Application.LocalPosition += Step * Length / 2;
        rope.Thread.Color = Tuning.RopeColor;
    }

    private IEnumerator<Wait> Cut()
    {
        _hasBeenActivated = true;
        yield return Wait.UnscaledSeconds(CutDelay);
        rope.Thread.Node.Active = false;
        Pop(rope.MainPole);
        Pop(rope.SecondaryPole);
        yield return Wait.Seconds(Tuning.ScaleUpDuration);
        Handler.RemoveBlockFromBoard(this);
        EventManager.DoFireActivationEvent();
    }

    private static void Pop(Node pole) =>
        pole.TweenScale(Tuning.ScaleUpFactor, Tuning.ScaleUpDuration)
            .WithEase(Tuning.ScaleUpEase)
            .OnComplete(() => pole.ShrinkAway(Tuning.ScaleDownDuration, Tuning.ScaleDownEase));
}

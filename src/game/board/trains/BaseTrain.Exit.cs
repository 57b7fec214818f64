namespace KV.Loopwick.Board.Trains;

// An exit takes the top colour layer down a gate. The rest of the board counts it only when all of it has gone.
public abstract partial class BaseTrain
{
    private LowerTrainRenderer? _stackedRenderer;
    private BaseActivator? _activator;
    private int _activatorId;

    public virtual bool CanBePunched(Cell punchedCell) => !IsExiting;

    public virtual void BeginExiting(Cell exitCell)
    {
        var lead = GetTrainControlPoint(exitCell);
        var leadCell = lead == ActiveCell.Head ? HeadCell : TailCell;
        var path = CreateExitSpline(lead, leadCell, exitCell);
        var run = new ExitRun(path, lead, exitCell, leadCell - exitCell, Tuning.ExitSpeed);
        StartExit(run, impactTime: run.Duration);
    }

    public virtual void OnTrainPunched(Cell exitCell, Cell punchedCell)
    {
        var path = ExitPath.Leap(CurveTowards(ActiveCell.Head), GridToWorld(exitCell), Size, Tuning);
        var run = new ExitRun(path, ActiveCell.Head, exitCell, HeadCell - exitCell, Tuning.BoosterExitSpeed);
        StartExit(run, impactTime: path.BodyLength / run.Speed);
    }

    /// <summary>Ends the drag or the settling for an exit.</summary>
    protected void StopForExit()
    {
        // First, or letting go would look for a gate again and could find a second one.
        IsExiting = true;
        _isHeadedToExit = false;
        Body.Stop();
        OnFingerUp();
    }

    private void InitializeActivator(ActivatorData data, Template<BaseActivator>? prefab)
    {
        _activatorId = data.Id;
        _activator = prefab?.Instantiate(Refs.ActivatorAnchor);
        _activator?.Initialize(Refs.ComponentColorSo.GetColor(data.Id), data.Id);
    }

    /// <summary>The end nearer to the gate; the tail wins a tie.</summary>
    private ActiveCell GetTrainControlPoint(Cell exitCell) =>
        MathUtils.ManhattanDistance(TailCell, exitCell) <= MathUtils.ManhattanDistance(HeadCell, exitCell)
            ? ActiveCell.Tail
            : ActiveCell.Head;

    private ExitPath CreateExitSpline(ActiveCell lead, Cell leadCell, Cell exitCell) =>
        ExitPath.Dive(CurveTowards(lead), GridToWorld(leadCell), GridToWorld(exitCell), Size, Tuning);

    /// <summary>Points along the body as it lies now, head first.</summary>
    private Vector3[] TraceBody()
    {
        var steps = (Size - 1) * ExitPath.PointsPerCell;
        return [.. Enumerable.Range(0, steps + 1).Select(i => GetSplinePosition((float)i / steps))];
    }

    private Vector3[] CurveTowards(ActiveCell end) => end == ActiveCell.Head ? [.. TraceBody().Reverse()] : TraceBody();

    private void StartExit(ExitRun run, float impactTime)
    {
        StopForExit();
        LayOn(Body.GridPositions);
        MarkCells();
        Handler.DeselectTrain(this);
        Refs.TrainMovementDirection.Node.Active = false;
        Renderer.Paint(Layers[..1]);
        Renderer.OnExiting();
        if (Layers.Length > 1)
            _stackedRenderer?.OnExitingBegin(Layers[1..], SplineComputer.Points, run.Lead);
        StartRoutine(ExitCR(run, impactTime));
    }

    private IEnumerator<Wait> ExitCR(ExitRun run, float impactTime)
    {
        var isLastLayer = Layers.Length == 1;
        var (hasReachedExitHole, hasLowerTrainRevealed) = (false, isLastLayer);
        do
        {
            run.Advance(Time.Delta);
            run.MapComputerToSpline(SplineComputer);
            if (!isLastLayer)
                _stackedRenderer?.UncoverTo(Renderer.Connector.Bones[run.Lead == ActiveCell.Head ? ^1 : 0].Position);
            if (!hasLowerTrainRevealed && run.HasLeftItsCells)
            {
                hasLowerTrainRevealed = true;
                _stackedRenderer?.OnLowerTrainRevealed();
            }
            if (!hasReachedExitHole && run.HasReachedGate)
            {
                hasReachedExitHole = true;
                OnReachedExitHole(run, isLastLayer, impactTime);
            }
            yield return Wait.Frame;
        } while (!run.IsOver);

        if (isLastLayer)
            LeaveBoard();
        else
            ShedLayer();
    }

    private void OnReachedExitHole(ExitRun run, bool isLastLayer, float impactTime)
    {
        Handler.OnTrainReachedExitHole(run.Gate, this, run.Speed, run.IncomingDirection, isLastLayer);
        PlayExitImpact(Size, impactTime / Size);
        EventManager.DoFireDogExitEvent(UseActivator());
    }

    private void PlayExitImpact(int count, float delay)
    {
        // The last of them fall after this train has gone, but none after its level.
        var owner = new Node("ExitImpacts");
        owner.SetParent(Node.Parent);
        var impacts = Tweens.Sequence().WithTarget(owner).OnComplete(owner.Destroy);
        for (var i = 0; i < count; i++)
            impacts.InsertCallback(i * delay, () => PlayStep(SoundType.VadazuExit));
    }

    /// <summary>Sends off what it carries, if anything on the board wants it.</summary>
    private bool UseActivator()
    {
        if (_activator is null || Handler.GetActivatableWithActivatorId(_activatorId) is not { } target)
            return false;

        // It must outlive this train and whatever happens to its target, but not the level.
        _activator.Node.SetParent(Node.Parent);
        _activator.Activate(target);
        _activator = null;
        return true;
    }

    private void LeaveBoard()
    {
        FreeCells();
        Node.Destroy();
        Handler.OnTrainExited(this);
    }

    private void ShedLayer()
    {
        Handler.OnLayeredTrainExited(this);
        _currentLayerIndex++;
        IsExiting = false;
        MovementType = TrainMovementType.BothDirection;
        LayOn(Body.GridPositions);
        MarkCells();
        _stackedRenderer?.OnExited();
        Renderer.Paint(Layers);
        Renderer.Connector.ResetBones();
        Renderer.AwakeDog();
    }
}

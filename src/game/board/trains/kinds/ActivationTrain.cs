namespace KV.Loopwick.Board.Trains;

/// <summary>A train that is held until it has counted enough keys or exits. Touched while held, it tugs in vain.</summary>
public abstract class ActivationTrain(TrainRefs refs) : BaseTrain(refs), IActivatable
{
    private bool _isShaking;
    private bool _wasShaking;
    private int _keysOnTheirWay;

    public override bool CanMove => !IsHeld;
    public override bool CanExit => !IsHeld;
    public override bool IsActive => base.IsActive || _isShaking;

    protected int ExitsLeft { get; private set; }
    protected bool IsHeld => ExitsLeft > 0;

    /// <summary>The id of the keys that count for it; none for a kind that counts exits.</summary>
    protected int? LockId { get; set; }

    public override void Initialize(
        ITrainHandler handler,
        TrainCreationData data,
        Template<BaseActivator>? activatorPrefab
    )
    {
        ExitsLeft = data.MechanicData.ExitsRequired;
        base.Initialize(handler, data, activatorPrefab);
        UpdateRequiredExitCount();
    }

    public override bool CanBePunched(Cell punchedCell) => !IsHeld && !_isShaking && base.CanBePunched(punchedCell);

    public virtual bool CanApplyActivation(int activatorId) => IsHeld && activatorId == LockId;

    public virtual bool AwaitsActivation(int activatorId) =>
        CanApplyActivation(activatorId) && ExitsLeft > _keysOnTheirWay;

    public virtual void OnActivatorSent(int activatorId) => _keysOnTheirWay++;

    public virtual void ApplyActivation(int activatorId)
    {
        _keysOnTheirWay = Math.Max(_keysOnTheirWay - 1, 0);
        CountDown();
    }

    public virtual Node? GetApplicationTransform(int activatorId) => null;

    protected void CountDown()
    {
        if (!IsHeld)
            return;

        if (--ExitsLeft == 0)
            OnRequiredTrainsExited();
        else
            OnRequiredTrainsNotExited();
        UpdateRequiredExitCount();
    }

    /// <summary>The count has reached zero.</summary>
    protected virtual void OnRequiredTrainsExited() { }

    /// <summary>The count has gone down, but not to zero.</summary>
    protected virtual void OnRequiredTrainsNotExited() { }

    protected virtual void UpdateRequiredExitCount() { }

    protected virtual void OnShaking() { }

    protected virtual void OnTouchedAndCantMove()
    {
        if (!_isShaking)
            StartRoutine(TryMoveTrainCR());
    }

    protected override IReadOnlyList<Vector3> GetBoosterIndicatorPositions() =>
        IsHeld ? [] : base.GetBoosterIndicatorPositions();

    protected override void OnTrainSettling()
    {
        // The tug of a refused touch is no move, and must not end in a gate.
        if (!_wasShaking)
            base.OnTrainSettling();
    }

    protected override bool OnFingerDown(Vector3 fingerPos)
    {
        if (!CanMove || _isShaking)
        {
            OnTouchedAndCantMove();
            return false;
        }

        _wasShaking = false;
        return base.OnFingerDown(fingerPos);
    }

    private IEnumerator<Wait> TryMoveTrainCR()
    {
        _isShaking = _wasShaking = true;
        (Body.RestrictMovement, Body.MovementMultiplier) = (false, Tuning.LockedTouchMovementMultiplier);
        var head = Body.GetGridPosition(0);
        var forward = head + (head - Body.GetGridPosition(1)) * Tuning.LockedTouchShakeAmount;
        Body.OnFingerDown(head);
        yield return Wait.Frame;

        var (cadence, tug) = (new Cadence(), Tuning.LockedTouchShakeDuration);
        for (var i = 0; i < Tuning.LockedTouchShakeCount; i++)
        {
            yield return Wait.For(TugTowards(forward, cadence.DueAfter(tug)));
            yield return Wait.For(TugTowards(head, cadence.DueAfter(tug)));
        }

        Body.OnFingerUp();
        (Body.RestrictMovement, Body.MovementMultiplier) = (true, 1);
        _isShaking = false;
    }

    // A tug ends when it is due, not a tug's time after the frame that began it: counted from there, each took up to a
    // frame more, and the four tugs of 0.09 s lasted 0.54 s at 24 fps and 0.37 at 144.
    private IEnumerator<Wait> TugTowards(Vector3 point, double until)
    {
        do
        {
            Body.OnFingerDrag(point);
            OnShaking();
            yield return Wait.Frame;
        } while (Time.Now < until);
    }
}

namespace KV.Loopwick.Board.Trains;

// A touch picks the train with the nearest end, past those that run out, to drag it; a booster takes the one tapped first.
public sealed partial class TrainSystem : IInputListener
{
    /// <summary>How near to an end a touch must be, in cells.</summary>
    private const float PickReach = 1.5f;

    private readonly List<Arrow> _trainBoosterArrows = [];
    private ITrain? _currentSelectedTrain;
    private bool _isInteractive = true;
    private bool _hasSelectedTrain;

    /// <summary>The train under the finger, if any.</summary>
    public ITrain? HeldTrain => _currentSelectedTrain;

    public float GetInputPriority(Vector3 point)
    {
        var cell = WorldToGrid(point);
        return Touchable
            .Select(train => train.IsCellOccupied(cell) ? 0 : train.GetDistanceFromTouchPos(point))
            .DefaultIfEmpty(float.MaxValue)
            .Min();
    }

    public bool OnMovementStarted(Vector3 point)
    {
        if (!_isInteractive || GetSplineAt(point) is not { } train)
            return false;

        var boosters = Configs.SystemConfigs.BoostersSystem;
        var booster = boosters.IsBoosterActive();
        // A touch that a booster's tutorial asks for is not yet the player's own, and starts no clock.
        if (!_hasSelectedTrain && !(booster != BoosterType.None && boosters.CanShowTutorial(booster)))
        {
            _hasSelectedTrain = true;
            _board.OnTrainSelectedForTheFirstTime();
        }
        if (booster == BoosterType.PickTrain)
            Pick(train, WorldToGrid(point));
        if (booster != BoosterType.None || !train.OnFingerDown(point))
            return false;

        _currentSelectedTrain = train;
        _board.OnTrainSelected(train);
        return true;
    }

    public void OnMove(Vector3 point) => _currentSelectedTrain?.OnFingerDrag(point);

    public void OnMovementEnded()
    {
        _currentSelectedTrain?.OnFingerUp();
        _currentSelectedTrain = null;
    }

    // A booster may aim at any train.
    private IEnumerable<ITrain> Touchable => IsAiming ? _trains : _trains.Where(train => !train.IsRunningOut);

    // A booster is aimed at the dog that is tapped, wherever along it; a drag takes the end nearest the finger.
    private ITrain? GetSplineAt(Vector3 point) =>
        IsAiming && Touchable.FirstOrDefault(train => train.IsCellOccupied(WorldToGrid(point))) is { } tapped ? tapped
        : Touchable.MinBy(train => train.GetDistanceFromTouchPos(point)) is { } nearest
        && nearest.GetDistanceFromTouchPos(point) < PickReach
            ? nearest
        : null;

    private static bool IsAiming => Configs.SystemConfigs.BoostersSystem.IsBoosterActive() != BoosterType.None;

    private void Pick(ITrain train, Cell cell)
    {
        if (train.CanBePunched(cell) && _board.OnTrainSelectedUsingBooster(train, cell))
            DestroyArrows();
    }

    private void OnActivateBoosterExecution(BoosterType booster)
    {
        switch (booster)
        {
            case BoosterType.None:
                _isInteractive = true;
                DestroyArrows();
                break;
            case BoosterType.Punch:
                _isInteractive = false;
                break;
            case BoosterType.PickTrain:
                ShowArrows();
                break;
        }
    }

    private void OnBoosterExecutionCompleted() => _isInteractive = true;

    private void ShowArrows()
    {
        var pickable = _trains.Where(train => _board.IsHoleAvailableForColor(train.FetchColor));
        foreach (var position in pickable.SelectMany(train => train.BoosterIndicatorPositions))
        {
            var arrow = _prefabs.ArrowPrefab.Instantiate(position, Quaternion.Identity, _parent);
            arrow.Initialize();
            _trainBoosterArrows.Add(arrow);
        }
    }

    private void DestroyArrows()
    {
        _trainBoosterArrows.ForEach(arrow => arrow.Node.Destroy());
        _trainBoosterArrows.Clear();
    }

    private void ResetInput()
    {
        DestroyArrows();
        _currentSelectedTrain = null;
        _isInteractive = true;
        _hasSelectedTrain = false;
    }
}

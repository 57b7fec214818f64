namespace KV.Loopwick.Board.Trains;

/// <summary>What all kinds of train share: colour layers, a body on the grid, dragging and leaving.</summary>
public abstract partial class BaseTrain(TrainRefs refs) : Component, ITrain, IGridSpline, ISplineListener, IDogMotion
{
    private const int MinSize = 3;
    private const float BoosterIndicatorHeight = 3;

    private ITrainHandler? _handler;
    private GameColors[] _colors = [];
    private int _currentLayerIndex;
    private bool _isInputDisabled;
    private bool _isHeadedToExit;
    private bool _isFingerDown;

    public Spline SplineComputer => refs.SplineComputer;
    public int Size => Body.CellCount;
    public TrainMovementType MovementType { get; private set; }
    public bool IsExiting { get; protected set; }
    public virtual GameColors ActiveColor => _colors[_currentLayerIndex];
    public GameColors FetchColor => IsRunningOut && Layers.Length > 1 ? Layers[1] : ActiveColor;
    public virtual bool CanMove => true;
    public virtual bool CanExit => true;
    public virtual bool ShouldMoveLimbs => true;

    /// <summary>Whether its body may be moving.</summary>
    public virtual bool IsActive =>
        _isFingerDown || IsSettling || IsExiting || _connection is { Parent.IsActive: true };

    public IReadOnlyList<Vector3> BoosterIndicatorPositions => GetBoosterIndicatorPositions();

    protected TrainRefs Refs => refs;
    protected TrainConfigs Tuning => refs.Configs;
    protected SplineController Body => refs.SplineController;
    protected TrainRenderer Renderer => refs.TrainRenderer;
    protected ITrainHandler Handler => _handler ?? throw new InvalidOperationException("The train is on no board yet.");

    /// <summary>The layers still on the board, top first.</summary>
    protected ReadOnlySpan<GameColors> Layers => _colors.AsSpan(_currentLayerIndex);

    /// <summary>Whether the lead end may be offered a gate now.</summary>
    protected virtual bool CanLeadEndExit => CanExit;

    public bool IsRunningOut => _isHeadedToExit || IsExiting;

    private bool TakesInput => !_isInputDisabled && !IsRunningOut;

    public virtual void Initialize(
        ITrainHandler handler,
        TrainCreationData data,
        Template<BaseActivator>? activatorPrefab
    )
    {
        if (data.StartingCells.Length < MinSize)
            Logger.Error("Train size must be greater than 3");

        InitializeBody(handler, data);
        MovementType = data.MovementType;
        // A chain moves freely, whatever its members' records say.
        refs.TrainMovementDirection.Node.Active =
            MovementType != TrainMovementType.BothDirection && !data.ConnectionData.IsConnected;
        InitializeActivator(data.ActivatorData, activatorPrefab);
        Renderer.Paint(Layers);
        Renderer.Connector.Train = this;
        BindToOwnSpline();
        if (_colors.Length > 1)
            _stackedRenderer = refs.StackedRenderer.Instantiate(Node);
        if (!data.ConnectionData.IsConnected)
            MarkCells();
    }

    public virtual int GetColorCount(GameColors color) => Layers[(IsExiting ? 1 : 0)..].Count(color);

    public virtual void OnSomeTrainExit(ITrain train) { }

    public void SetInputActive(bool isActive) => _isInputDisabled = !isActive;

    public float GetDistanceFromTouchPos(Vector3 worldPosition) =>
        MathF.Min(
            Vector3.Distance(worldPosition, GridToWorld(HeadCell)),
            Vector3.Distance(worldPosition, GridToWorld(TailCell))
        );

    /// <summary>Replaces its layers, for the level editor.</summary>
    public void SetTrainColor_Editor(IEnumerable<GameColors> colors)
    {
        (_colors, _currentLayerIndex) = ([.. colors], 0);
        Renderer.Paint(Layers);
    }

    /// <summary>Lays it on other cells without marking them, for the level editor.</summary>
    public void InitSpline_Editor(IEnumerable<Cell> startingCells)
    {
        LayOn(startingCells);
        foreach (var connector in Node.GetAllBelow<DogConnector>())
            connector.SetupMesh();
    }

    bool ITrain.OnFingerDown(Vector3 fingerPos) => TakesInput && OnFingerDown(fingerPos);

    public void OnFingerDrag(Vector3 fingerPos)
    {
        if (!_isFingerDown)
            return;

        Body.OnFingerDrag(fingerPos);
        CheckExit();
    }

    public void OnFingerUp()
    {
        if (!_isFingerDown)
            return;

        _isFingerDown = false;
        ShowHeld(false);
        Body.OnFingerUp();
        Handler.DeselectTrain(this);
    }

    public void OnFoundExit()
    {
        _isHeadedToExit = true;
        OnFingerUp();
    }

    void ISplineListener.OnSplineSettling() => OnTrainSettling();

    void ISplineListener.OnSplineSettled() => OnTrainSettled();

    void ISplineListener.OnGridCellsChanged(Cell prevCell) => OnGridCellsChanged(prevCell);

    /// <summary>Shows the dog as held by the finger, or as let go.</summary>
    protected internal virtual void ShowHeld(bool isHeld)
    {
        if (isHeld)
            Renderer.OnFingerDown();
        else
            Renderer.OnFingerUp();
    }

    /// <summary>Lays the body on its cells, without a dog to show for it.</summary>
    protected void InitializeBody(ITrainHandler handler, TrainCreationData data)
    {
        _handler = handler;
        _colors = [.. data.Colors];
        Body.Initialize(this, data.StartingCells, this, default);
    }

    protected virtual bool OnFingerDown(Vector3 fingerPos)
    {
        FreeCells();
        _isFingerDown = true;
        Body.OnFingerDown(fingerPos);
        ShowHeld(true);
        return true;
    }

    // One running out with its last layer would leave its marker over the floor; a lower layer stays to be fetched.
    protected virtual IReadOnlyList<Vector3> GetBoosterIndicatorPositions() =>
        IsRunningOut && Layers.Length <= 1 ? [] : [GridToWorld(HeadCell) + Vector3.UnitY * BoosterIndicatorHeight];

    protected virtual void OnTrainSettling() => CheckExit();

    protected virtual void OnTrainSettled()
    {
        // Another train may have taken the gate that this one was running to.
        _isHeadedToExit = false;
        if (!IsExiting)
            MarkCells();
        Handler.DeselectTrain(this);
    }

    protected virtual void OnGridCellsChanged(Cell prevCell)
    {
        PlayStep(SoundType.VadazuMove);
        if (!IsExiting)
            Handler.OnTrainGridCellsChanged(this, prevCell);
    }

    // Nothing of a level may fire in the next one, and a destroyed node lives until the frame ends.
    protected override void OnDisable() => this.KillTweens();

    private void CheckExit()
    {
        if (!IsExiting && CanLeadEndExit)
            Handler.CheckTrainExit(this);
    }

    private void PlayStep(SoundType sound)
    {
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(sound);
        Configs.SystemConfigs.HapticSystem.PlayImpact(Tuning.GridCellChangeHaptic);
    }
}

/*
 * Keeps one gate's cell, its remaining colours and whether it can take a train. Initialize must
 * come first: until then there is no handler, no animation and no colour to read. OpenExitHole
 * marks the gate busy, and StartExitAnimation moves on to the next colour and updates the board's
 * tile. Callbacks from the animation then either repaint and free the gate, or remove it after its
 * last colour. Subclasses can set the lock and override the virtual methods.
 */
namespace KV.Loopwick.Board.ExitHoles;

/// <summary>A gate: a stack of colours, of which each train that leaves through it uses up one.</summary>
public abstract class ExitHole(ExitHoleRefs refs, ExitHoleColorSo colorSo) : Component
{
    private const float RemovalDelay = 2;

    private IExitHoleHandler? _handler;
    private ExitHoleAnimation? _animation;
    private GameColors[] _colors = [];
    private int _currentColorIndex;

    public Cell Position { get; private set; }
    public GameColors Color => _colors[_currentColorIndex];
    public bool IsLocked { get; protected set; }

    /// <summary>A train is leaving through it, and it refuses all others.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Whether it would take a train of its colour now.</summary>
    public bool IsFree => !IsBusy && !IsLocked && !Handler.IsUnderBlock(Position);

    private IExitHoleHandler Handler => _handler ?? throw NotInitialized();
    private ExitHoleAnimation Animation => _animation ?? throw NotInitialized();

    /// <summary>
    /// The record needs at least one colour, because setting the tile reads the first.
    /// </summary>
    public virtual void Initialize(IExitHoleHandler handler, ExitHoleSystemConfigs configs, ExitGateCreationData data)
    {
        (_handler, _colors, Position) = (handler, data.Colors, data.TilePosition);
        _animation = new ExitHoleAnimation(refs, configs, owner: this);
        Node.Position = TileGrid.CornerOf(Position);
        handler.SetTileState(Position, new TileState(TileType.Exit, Color));
        Paint();
    }

    /// <summary>From the gate's cell or one beside it.</summary>
    public bool CanTrainExit(GameColors color, Cell lead) => IsFree && color == Color && IsWithinReach(lead);

    public bool CanTrainExitFromBothEnds(GameColors color, Cell head, Cell tail) =>
        CanTrainExit(color, head) || CanTrainExit(color, tail);

    /// <summary>From a diagonal cell, by way of a free one beside the gate.</summary>
    public bool CanTrainExitOnPath(GameColors color, Cell lead) =>
        IsFree
        && color == Color
        && lead - Position is { X: 1 or -1, Y: 1 or -1 }
        && (
            Handler.IsTileValidForExit(Position with { X = lead.X }, color)
            || Handler.IsTileValidForExit(Position with { Y = lead.Y }, color)
        );

    /// <summary>
    /// Looser than CanTrainExit: a lock or a block on top doesn't count against the train here.
    /// </summary>
    public virtual bool CanTrainOccupyHole(GameColors color, Cell lead) =>
        !IsBusy && color == Color && IsWithinReach(lead);

    public virtual void OnSomeTrainExit() { }

    public void SetInActive(bool isInactive) => Node.Active = !isInactive;

    /// <summary>
    /// One assignment sets the busy flag and passes the same value to the model, which keeps the
    /// two in step.
    /// </summary>
    public void OpenExitHole() => Animation.SetOpen(IsBusy = true);

    public void CloseExitHole() => Animation.SetOpen(IsBusy = false);

    /// <summary>A train's lead end has reached it. Its cell changes at once; the model follows.</summary>
    public void StartExitAnimation(int trainSize, float exitingSpeed, Cell incomingDirection)
    {
        // Must be read before the index moves. With two colours, the first train finds index 0 of
        // 2, so the index becomes 1 and the tile takes the second colour; the next train finds
        // index 1, the last, and the tile becomes open floor.
        var isLastColor = _currentColorIndex == _colors.Length - 1;
        if (!isLastColor)
            _currentColorIndex++;
        Handler.SetTileState(
            Position,
            isLastColor ? new TileState(TileType.Open) : new TileState(TileType.Exit, Color)
        );
        // The first callback runs when the model has risen, the second after it has shrunk to
        // nothing.
        Animation
            .Swallow(trainSize, exitingSpeed, incomingDirection, isLastColor ? LeaveFloor : ShowOpenTile)
            .OnComplete(isLastColor ? Remove : ComeBack);
    }

    /// <summary>
    /// Stops the model's motions too, since the animation targets its tweens at this component.
    /// </summary>
    protected override void OnDisable() => this.KillTweens();

    /// <summary>
    /// Takes in the gate's own cell and its four neighbours. For a gate at (3, 3), a lead at (3, 4)
    /// is 1 away and fits; one at (4, 4) is 2 away and is left to CanTrainExitOnPath.
    /// </summary>
    private bool IsWithinReach(Cell lead) => MathUtils.ManhattanDistance(lead, Position) <= 1;

    private void ShowOpenTile() => refs.OpenTile.Active = true;

    private void LeaveFloor()
    {
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.GateDestroyed);
        Handler.OnExitHoleMovedUp(Position);
    }

    /// <summary>
    /// Repaints while the model is at scale 0, so the change of colour isn't seen. The gate is
    /// freed before it has regrown, so another train may come during the regrowth, which Swallow
    /// allows for.
    /// </summary>
    private void ComeBack()
    {
        Paint();
        CloseExitHole();
        Animation.Regrow();
    }

    // It stays a while for its last particles.
    private void Remove()
    {
        // The handler hears of the removal at once, while the node lives on for the delay, counted
        // in unscaled time.
        Handler.OnExitHoleRemoved(this);
        Tweens.Delay(RemovalDelay, Node.Destroy).Unscaled().WithTarget(this);
    }

    private void Paint()
    {
        // A colour without a look leaves the former material and particle colour in place.
        if (colorSo.GetColor(Color) is { } look)
        {
            refs.Renderer.Material = look.ColorMaterial;
            foreach (var particles in refs.Particles)
                particles.Color = look.ParticleColor;
        }
        foreach (var (index, renderer) in refs.NextColorRenderers.Index())
        {
            // Renderers show the colours still to come, nearest first. With four colours and the
            // index at 1, the first two renderers show layers 2 and 3, and a third would reach
            // layer 4 and is switched off.
            var layer = _currentColorIndex + 1 + index;
            renderer.Enabled = layer < _colors.Length;
            if (renderer.Enabled && colorSo.GetColor(_colors[layer]) is { } next)
                renderer.Material = next.ColorMaterial;
        }
    }

    private static InvalidOperationException NotInitialized() => new("The gate is not on a board yet.");
}

namespace KV.Loopwick.Board.Blocks;

/// <summary>A piece that covers the cells of its shape. Its node stands at the lower left corner of its anchor cell.</summary>
public abstract class BaseBlock(BlockRefs refs) : Component, IBlockMovementHandler
{
    private const float LargestHeldScale = 0.95f;
    private const float VanishDelay = 0.25f;

    private IBlockMovement? _movement;
    private BlockCollider? _collider;

    public int Id { get; internal set; }
    public BlockData Data { get; internal set; } = new();
    public BlockShapeData Shape
    {
        get;
        internal set => (field, _collider) = (value, null);
    } = new([]);

    /// <summary>Where it was last placed or dropped; a drag doesn't change it.</summary>
    public Cell Anchor { get; private protected set; }
    public IEnumerable<Cell> Cells => Shape.Cells.Select(cell => Anchor + cell);

    /// <summary>The group that it is a part of.</summary>
    public ConnectedBlock? ParentBlock { get; internal set; }
    public bool HasLeftBoard { get; internal set; }

    /// <summary>A rocket is on its way to it.</summary>
    public bool IsAlreadyTargeted { get; set; }
    public BlockExitActivationType ExitActivationType => Data.ExitActivationData.ActivationType;
    public BlockLayerType CurrentLayer => Layers.CurrentLayer;
    public int RemovalCost => Tuning.BlockCostConfigs.GetCost(ExitActivationType);
    public BlockPowerupSlots PowerupSlots => field ??= new(this, refs, (this as ActivatorBlock)?.Tool);
    public BaseBlockLayer Layers => refs.Layers;
    public virtual bool CanMove => true;
    public virtual bool CanBePunched => true;
    public virtual bool CanBeMagnetized => true;

    /// <summary>Whether it only stands there until it is paid for.</summary>
    public virtual bool IsTemporaryBlock => false;

    /// <summary>Whether it is about to free cells that it still holds, or to be opened.</summary>
    public virtual bool IsBusy => false;

    /// <summary>What a magnet would carry off, if anything.</summary>
    public virtual Node? CurrentTransform => Layers.CurrentTransform;

    protected static BlockSystemConfigs Tuning => BlockSystemConfigs.Active;
    protected BlockRefs Refs => refs;

    protected IBlockHandler Handler
    {
        get => field ?? throw new InvalidOperationException("The block has not been initialised.");
        private set;
    }

    /// <summary>What its cells read: 1 for a block that may give way, 0 for one that the no-move check can't pass.</summary>
    protected virtual short OccupationValue => 1;

    private IBlockMovement Movement => _movement ?? throw new InvalidOperationException("The block has no movement.");

    public void SetMovementType(BlockMovementType movementType)
    {
        refs.Arrows.SetType(movementType);
        _movement = Node.Add(BaseBlockMovement.For(movementType, this, refs));
    }

    public virtual void SetLayerType(BlockLayerType type, IReadOnlyList<GameColors> colors) =>
        Layers.Initialize(type, colors);

    public virtual void Initialize(IBlockHandler handler)
    {
        Handler = handler;
        refs.Outline?.Initialize(Data.ShapeType);
    }

    public virtual GameColors GetColor() => Layers.GetCurrentLayerColor();

    public Vector3 GetBlockCenter() => (Anchor.ToVector2() + Shape.Centre).OnGround();

    public bool IsTileOccupied(Cell cell) => Shape.Contains(cell - Anchor);

    public float DistanceTo(Vector2 point) => Shape.DistanceTo(point - Anchor.ToVector2());

    public bool CanGrab(Vector2 point) => DistanceTo(point) == 0;

    public void SetPosition(Cell anchor)
    {
        Movement.SetPosition(anchor);
        Place(anchor);
    }

    public virtual void SetOccupied(bool isOccupied)
    {
        foreach (var cell in Cells)
            Handler.SetTileState(this, cell, OccupationValue, isOccupied);
    }

    /// <summary>Returns whether the block let itself be picked up.</summary>
    public virtual bool OnMoveStart(Vector2 finger)
    {
        SetOccupied(false);
        HighlightSelectedBlock();
        Movement.OnMoveStart(finger);
        PlayHandling(SoundType.BlockPick);
        return true;
    }

    public void Move(Vector2 finger) => Movement.OnDrag(finger);

    /// <summary>Drops it on the nearest whole cells, with a bounce unless it is about to leave.</summary>
    public void Snap(bool isExitingGate = false)
    {
        Movement.OnMoveEnded(isExitingGate);
        Place(Cell.Round(Movement.GetPositionXZ()));
        Layers.SetScale(1);
        PlayHandling(SoundType.BlockDrop);
    }

    /// <summary>Ends the bounce of its last drop.</summary>
    public void ResetBlock() => Movement.ResetBlock();

    public void OnGotPunched() => TakeHit(BlockHit.Punch);

    public void OnMagnetized() => TakeHit(BlockHit.Magnet);

    public void OnRocketHit()
    {
        IsAlreadyTargeted = false;
        TakeHit(BlockHit.Rocket);
    }

    /// <summary>A train left, with no block given, or a block left or lost its outer layer.</summary>
    public virtual void OnSomeBlockBlockExit(BaseBlock? leaving) { }

    /// <summary>Shows or hides its mark as a target for the punch, if its kind has one.</summary>
    public virtual void EnablePunchIcon(bool isEnabled) { }

    bool IBlockMovementHandler.CanIMove(Directions side, Vector2 position) =>
        (_collider ??= new BlockCollider(this, Handler, Tuning.BlockCollisionMargin)).IsFree(side, position);

    /// <summary>Takes and marks the cells at an anchor, without moving the node.</summary>
    protected internal virtual void Place(Cell anchor)
    {
        Anchor = anchor;
        SetOccupied(true);
    }

    protected virtual void OnHit(BlockHit hit)
    {
        if (hit == BlockHit.Punch)
            PlaySound(SoundType.PunchHit);
        Handler.RemoveBlockFromBoard(this);

        if (hit != BlockHit.Rocket || Shape.Cells.Count == 1)
            Handler.DeductCostOfAllBlocks(this);
        else if (Data.ActivatorType == BlockActivatorType.Key)
            Handler.DeductCostOfSpecificActivationTypes(this, BlockExitActivationType.KeyedBlockExit);

        // A magnet carries the block off itself.
        if (hit != BlockHit.Magnet)
            ExitOnBooster();
    }

    /// <summary>Takes off the outer layer and returns true, if there is one. That counts as an exit.</summary>
    protected bool DoubleLayeredExit()
    {
        if (!Layers.RemoveLayer())
            return false;

        Handler.DeductCostOfAllBlocks(this);
        return true;
    }

    /// <summary>A delayed call in unscaled time, which ends with the level.</summary>
    protected void After(float seconds, Action action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.UnscaledSeconds(seconds);
            action();
        }
    }

    protected static void PlaySound(SoundType sound, bool isUnique = false) =>
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(sound, isUnique);

    private static void PlayHandling(SoundType sound)
    {
        PlaySound(sound);
        TintroveSFXAndHapticsService.PlayHapticFeedback(ImpactFeedback.Light);
    }

    private void HighlightSelectedBlock() => Layers.SetScale(MathF.Min(Tuning.BlockScaleOnMove, LargestHeldScale));

    private void ExitOnBooster() => After(VanishDelay, () => Layers.ToggleLayerObject(false));

    // A booster takes a moment to land, and its block may be gone by then.
    private void TakeHit(BlockHit hit)
    {
        if (!HasLeftBoard)
            OnHit(hit);
    }
}

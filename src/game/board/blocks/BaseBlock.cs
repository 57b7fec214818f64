namespace KV.Loopwick.Board.Blocks;

/// <summary>A piece that covers the cells of its shape. Its node stands at the lower left corner of its anchor cell.</summary>
public abstract class BaseBlock(BlockRefs refs) : Component
{
    private const float LargestHeldScale = 0.95f;
    private const float VanishDelay = 0.25f;

    public int Id { get; private set; }
    public BlockData Data { get; private set; } = new();
    public BlockShapeData Shape { get; protected set; } = new([]);

    /// <summary>Where it was last placed or dropped; a drag doesn't change it.</summary>
    public Cell Anchor { get; private set; }
    public IEnumerable<Cell> Cells => Shape.Cells.Select(cell => Anchor + cell);
    public ConnectedBlock? Group { get; internal set; }
    public bool HasLeftBoard { get; internal set; }

    /// <summary>A rocket is on its way to it.</summary>
    public bool IsAlreadyTargeted { get; set; }
    public BlockLayerType CurrentLayer => Layers.CurrentLayer;
    public int RemovalCost => Tuning.BlockCostConfigs.GetCost(Data.ExitActivationData.ActivationType);
    public BlockPowerupSlots PowerupSlots => field ??= new(this, refs, Node.GetAllBelow<BlockTool>().FirstOrDefault());
    public virtual bool CanMove => true;
    public virtual bool CanBePunched => true;
    public virtual bool CanBeMagnetized => true;

    /// <summary>Whether it is about to free cells that it still holds, or to be opened.</summary>
    public virtual bool IsBusy => false;

    protected static BlockSystemConfigs Tuning => BlockSystemConfigs.Active;
    protected BlockRefs Refs => refs;
    protected BlockLayers Layers => refs.Layers;

    protected IBlockHandler Handler
    {
        get => field ?? throw new InvalidOperationException("The block has not been initialised.");
        private set;
    }

    /// <summary>What its cells read: 1 for a block that may give way, 0 for one that the no-move check can't pass.</summary>
    protected virtual short OccupationValue => 1;

    private BaseBlockMovement Movement => field ??= Node.Add(BaseBlockMovement.For(Data.MovementType, Handler, refs));

    public void Initialize(int id, BlockData data, BlockShapeData shape, IBlockHandler handler)
    {
        (Id, Data, Shape, Handler) = (id, data, shape, handler);
        refs.Arrows.SetType(data.MovementType);
        OnInitialize();
    }

    public virtual GameColors GetColor() => Layers.CurrentColor;

    /// <summary>What a magnet would carry off, if anything.</summary>
    public Node? GetMagnetTarget() => CanBeMagnetized ? Layers.GetOuterLayer() : null;

    public Vector3 GetBlockCenter() => (Anchor.ToVector2() + Shape.Centre).OnGround();

    public bool IsTileOccupied(Cell cell) => Shape.Contains(cell - Anchor);

    public float DistanceTo(Vector2 point) => Shape.DistanceTo(point - Anchor.ToVector2());

    public void SetPosition(Cell anchor)
    {
        Node.Position = TileGrid.CornerOf(anchor);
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
        Layers.SetScale(MathF.Min(Tuning.BlockScaleOnMove, LargestHeldScale));
        Movement.OnMoveStart(this, finger);
        BlockFeedback.Handle(SoundType.BlockPick);
        return true;
    }

    public void Move(Vector2 finger) => Movement.OnDrag(finger);

    /// <summary>Drops it on the nearest whole cells.</summary>
    public void Snap()
    {
        Place(Movement.OnMoveEnded());
        Layers.SetScale(1);
        BlockFeedback.Handle(SoundType.BlockDrop);
    }

    public void ScaleUpFromZero() => Layers.ScaleUpFromZero();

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

    /// <summary>Takes and marks the cells at an anchor, without moving the node.</summary>
    protected internal virtual void Place(Cell anchor)
    {
        Anchor = anchor;
        SetOccupied(true);
    }

    protected virtual void OnInitialize() =>
        Layers.Initialize(Data.LayerType, Data.Colors is [] ? [GameColors.Off] : Data.Colors);

    protected virtual void OnHit(BlockHit hit)
    {
        if (hit == BlockHit.Punch)
            BlockFeedback.Play(SoundType.PunchHit);
        Handler.RemoveBlockFromBoard(this);

        if (hit != BlockHit.Rocket || Shape.Cells.Count == 1)
            Handler.DeductCostOfAllBlocks(this);
        else if (Data.ActivatorType == BlockActivatorType.Key)
            Handler.DeductCostOfSpecificActivationTypes(this, BlockExitActivationType.KeyedBlockExit);

        // A magnet carries the block off itself.
        if (hit != BlockHit.Magnet)
            After(VanishDelay, Layers.Hide);
    }

    /// <summary>Takes off the outer layer, if there is one. That counts as an exit.</summary>
    protected bool TryPeel()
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

    // A booster takes a moment to land, and its block may be gone by then.
    private void TakeHit(BlockHit hit)
    {
        if (!HasLeftBoard)
            OnHit(hit);
    }
}

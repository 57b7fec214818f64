namespace KV.Loopwick.Board.Blocks;

/// <summary>A block that is locked until its counter has run out. Exits and hits count it down.</summary>
public abstract class ExitActivationBlock(BlockRefs refs, LockRefs lockRefs) : BaseBlock(refs)
{
    private const int FewestExitsForPriceTag = 3;
    private const float UnlockingDuration = 1.5f;

    private Tween? _shakeTween;

    public virtual int ExitsRequired => Data.ExitActivationData.ExitsRequired;
    public int ExitsLeft { get; private set; }

    /// <summary>Whether it was chosen as one that may be bought off.</summary>
    public bool RVAllowed { get; private set; }

    /// <summary>True until its lock has been seen to open, which may be later than its counter running out.</summary>
    public bool Locked { get; private set; } = true;

    /// <summary>Its counter has run out, but the tool that opens it is still at work.</summary>
    public bool IsTemporaryLocked { get; private set; }

    /// <summary>It opens as it comes onto the board, so that nothing of its lock is to be seen or heard breaking.</summary>
    protected bool IsOpeningUnseen { get; private set; }

    /// <summary>Whether a touch on it may offer its removal, for a video or for coins.</summary>
    public bool CanBeBoughtOff => RVAllowed && !CanMove && IsForSale && HasRoomForPriceTag;
    public override bool CanMove => ExitsLeft <= 0;
    public override bool IsBusy => IsTemporaryLocked;
    public override bool CanBeMagnetized => CanMove;
    public bool CanRemoveViaCoins =>
        Configs.SystemConfigs.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, RemovalCost);

    protected WorldText CountText => lockRefs.ExitsLeftText;
    protected virtual bool IsWorthAPriceTag => ExitsLeft >= FewestExitsForPriceTag && HasRoomForPriceTag;
    protected virtual bool HasRoomForPriceTag => Data.ShapeType != BlockShapeType.Square_1x1;

    private bool IsCoinDriven => Tuning.BlockCostConfigs.IsCoinDriven(ExitActivationType);
    private bool IsRvDriven => Tuning.BlockCostConfigs.IsRvDriven(ExitActivationType);
    private bool IsForSale => IsCoinDriven || IsRvDriven;

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        Refs.Arrows.Node.Active = false;
        ExitsLeft = ExitsRequired;
        UpdateRequiredExitCount();
    }

    public virtual void CheckIfBlocksAreRVDrivenAndAdjustRVObject(bool rvAllowed)
    {
        RVAllowed = rvAllowed;
        lockRefs.PriceTag.Node.Active = rvAllowed && IsWorthAPriceTag && IsForSale;
        lockRefs.PriceTag.Initialize(RemovalCost, IsCoinDriven, IsRvDriven);
    }

    public override bool OnMoveStart(Vector2 finger)
    {
        _shakeTween?.Complete();
        if (CanMove && !IsTemporaryLocked)
            return base.OnMoveStart(finger);

        OnTouchedAndCantMove();
        return false;
    }

    public override void OnSomeBlockBlockExit(BaseBlock? leaving)
    {
        if (!CanMove)
            CountDown();
    }

    public virtual void OnRvWatched() => BuyOff();

    /// <summary>The caller takes the coins.</summary>
    public virtual void RemoveViaCoins()
    {
        BuyOff();
        Configs.SystemConfigs.AnalyticsSystem.LogCoinEconomyEvent(
            $"{ExitActivationType}",
            "exit_act_block",
            1,
            "gameplay",
            RemovalCost
        );
    }

    public void OpenShop() => Handler.OpenShop();

    /// <summary>
    /// Opens it as it comes onto the board when its counter waits for nothing, as a frozen gate that needs none starts
    /// open: it looks as its last exit would leave it, from its first frame.
    /// </summary>
    public void OpenIfSpent()
    {
        if (!Locked || ExitsLeft > 0)
            return;

        IsOpeningUnseen = true;
        Unlock();
        IsOpeningUnseen = false;
    }

    protected override void OnHit(BlockHit hit)
    {
        if (ExitsLeft > 0)
        {
            CountDown();
            return;
        }

        // Its key may still be in the air, and a gate under it must not stay shut.
        Unlock();
        base.OnHit(hit);
    }

    protected void CountDown()
    {
        if (--ExitsLeft > 0)
            OnSingleBlockExited();
        else
            Unlock();
        UpdateRequiredExitCount();
    }

    /// <summary>Counts a key or screwdriver that has only just set off; the last one holds the block until it has opened it.</summary>
    protected void CountDownAhead()
    {
        if (--ExitsLeft != 0)
            return;

        IsTemporaryLocked = true;
        After(UnlockingDuration, () => IsTemporaryLocked = false);
    }

    protected virtual void BuyOff()
    {
        ExitsLeft = 0;
        Unlock();
        UpdateRequiredExitCount();
    }

    protected virtual void Unlock()
    {
        if (!Locked)
            return;

        Locked = false;
        lockRefs.PriceTag.Node.Active = false;
        OnAllRequiredBlocksExited();
    }

    protected virtual void OnAllRequiredBlocksExited()
    {
        Refs.Arrows.Node.Active = CanMove;
        Handler.OnMechanicUnlocked(this);
        if (!IsOpeningUnseen)
            Layers.BupFirstLayer();
    }

    protected virtual void OnSingleBlockExited() => Layers.BupFirstLayer();

    protected void UpdateRequiredExitCount() => CountText.ShowCount(Math.Max(ExitsLeft, 0));

    /// <summary>Shows that a cover has taken a hit and held; the count swells <paramref name="textLag"/> s longer.</summary>
    protected void Crack(StaticEffect cover, float textLag = 0)
    {
        cover.Bup();
        cover.PlayBreakParticle();
        CountText.Node.Bup(
            Tuning.IceBreakTextBupScale,
            Tuning.IceBreakTextBupDuration + textLag,
            Tuning.IceBreakBupEase
        );
    }

    private void OnTouchedAndCantMove() =>
        _shakeTween = Refs
            .Models.ShakeRotation(
                new Vector3(Tuning.IceBreakShake),
                Tuning.IceBreakShakeDuration,
                Tuning.IceBreakShakeVibrato
            )
            .WithEase(Ease.OutSine);
}

namespace Tintrove.Content;

/// <summary>The blocks' tuning, colours, shapes, prices and templates.</summary>
public static class BlocksWiring
{
    private const int CoinBlockCost = 300;

    // Shared by every run of the game, and with them the meshes that are cached by shape.
    private static readonly Dictionary<BlockShapeType, BlockShapeData> Shapes = Enum.GetValues<BlockShapeType>()
        .ToDictionary(type => type, type => new BlockShapeData(BlockFootprints.Of(type)));

    public static BlockSystemConfigs Tuning() =>
        new()
        {
            BlockShapes = Shapes,
            BlockColors = PiecePalette.Table(color => new BlockColorData(
                color,
                color.Lighter(0.8f).WithAlpha(0.5f),
                color.Darker(0.55f)
            )),
            Prefabs = Prefabs(),
            BlockCostConfigs = Costs(),
            BombBlockConfigs = new()
            {
                BombBupScale = 0.2f,
                BombTextBupScale = 0.25f,
                BombShakeRotateStrength = new Vector3(0, 14, 8),
                BombShakeRotateVibrato = 25,
            },
            MaxRVBlocksAllowedInALevel = 2,
            GridColumns = 8,
            BlockFollowSpeedMin = 9,
            BlockFollowSpeedMax = 30,
            TiltSensitivityThreshold = 0.005f,
            TiltSpeed = 14,
            MaxTiltAngle = 4,
            BlockLiftHeight = 0.16f,
            BlockLiftDuration = 0.1f,
            InitialPositionBeforeBounce = Vector3.UnitY * 0.16f,
            InitialBounceDuration = 0.06f,
            BlockBounceHeight = 0.07f,
            BlockBounceUpDuration = 0.07f,
            BlockBounceDownDuration = 0.07f,
            KeyLocalYPos = BlockMeshes.Height + 0.1f,
            KeyLocalYPosArrow = BlockMeshes.Height + 0.2f,
            IceBreakBupScale = 0.07f,
            IceBreakBupDuration = 0.28f,
            IceBreakTextBupScale = 0.4f,
            IceBreakTextBupDuration = 0.35f,
            IceBreakShake = 4,
            IceBreakShakeDuration = 0.35f,
            IceBreakShakeVibrato = 18,
            IceBreakMinTorque = new Vector3(-9),
            IceBreakMaxTorque = new Vector3(9),
            IceBreakScaleDelay = 0.4f,
            IceBreakScaleDuration = 0.4f,
            RopeColor = Color.Hex(0xD9973F),
        };

    private static BlockPrefabs Prefabs() =>
        new()
        {
            Simple = MovableBlockModels.Simple,
            Striped = MovableBlockModels.Striped,
            SimpleKeyed = MovableBlockModels.Keyed,
            StripedKeyed = MovableBlockModels.StripedKeyed,
            SimpleScrewed = shape => MovableBlockModels.Screwed(shape, isStriped: false),
            StripedScrewed = shape => MovableBlockModels.Screwed(shape, isStriped: true),
            Bomb = BombModel.Block,
            Connected = MovableBlockModels.Group,
            Locked = LockedBlockModels.KeyLock,
            ScrewedLocked = LockedBlockModels.ScrewLock,
            Frozen = LockedBlockModels.Ice,
            Wooden = LockedBlockModels.Crate,
            RVLocked = LockedBlockModels.Video,
            CoinLocked = LockedBlockModels.Coin,
            Rope = LineBlockModels.Rope,
            GateBarrier = LineBlockModels.Barrier,
        };

    // No lock is for sale, so no price tag shows.
    private static BlockCostRemoteConfigsSystem Costs() =>
        new(
            new BlockCostRemoteData
            {
                RvBlockRemoteData = { RVBlockCost = 200 },
                MechanicBlocksRemoteData =
                {
                    FrozenBlockCost = 150,
                    ScrewedBlockCost = 250,
                    LockedBlockCost = 250,
                    WoodenBlockCost = 200,
                },
            },
            CoinBlockCost
        );
}

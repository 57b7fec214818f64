/*
 * Turns the block models into the tables and factories that the block system is set up with.
 * Tuning is the entry: each call makes a new config object, with new price and prefab tables,
 * around the one Shapes dictionary. That dictionary holds one data object for each BlockShapeType,
 * and Outlines reads it too, so both work on the same shape objects. Shapes is passed on without a
 * copy, so a change made to one of its shape objects reaches whoever else holds it.
 */
namespace Tintrove.Content;

/// <summary>The blocks' tuning, colours, shapes, prices and templates.</summary>
public static class BlocksWiring
{
    // Shared by every run of the game, and with them the meshes that are cached by shape.
    private static readonly Dictionary<BlockShapeType, BlockShapeData> Shapes = Enum.GetValues<BlockShapeType>()
        .ToDictionary(type => type, type => new BlockShapeData(BlockFootprints.Of(type)));

    /// <summary>
    /// Has to stand below Shapes, because the spread walks that dictionary as soon as the
    /// initialiser runs. The mesh is given as a function and is not built here, so a shape whose
    /// outline is not asked for costs no mesh. The vectors are the same for all shapes, the first
    /// one lifting the outline by the height of a block.
    /// </summary>
    internal static OutlineMeshes Outlines { get; } =
        new()
        {
            AllOutlineMeshes =
            [
                .. Shapes.Select(shape => new OutlineMeshes.MeshData(
                    shape.Key,
                    () => BlockMeshes.Outline(shape.Value),
                    Vector3.UnitY * BlockMeshes.Height,
                    Vector3.Zero,
                    Vector3.One
                )),
            ],
        };

    /// <summary>
    /// Key and screwdriver heights are sums on BlockMeshes.Height, so their gap above the block
    /// survives a change of that height. The bounce starts from 0.16, the same figure as
    /// BlockLiftHeight but typed separately, so change both if they are to stay equal. The last two
    /// block colours are told apart by their order alone: first the lighter, half transparent one,
    /// then the darker one. A vector made from a single number, such as the torque limits, has that
    /// number on all three axes.
    /// </summary>
    public static BlockSystemConfigs Tuning() =>
        new()
        {
            BlockShapes = Shapes,
            BlockColors = PiecePalette.Table(color => new BlockColorData(
                color,
                EmissionColor: Color.Black,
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
                // Light enough to read on the black ball.
                BombTextFadeToColor = Color.Hex(0xFF6B5B),
            },
            MaxRVBlocksAllowedInALevel = 2,
            GridColumns = 8,
            BlockFollowSpeedMin = 9,
            BlockFollowSpeedMax = 30,
            TiltSensitivityThreshold = 0.3f,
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
            ScrewdriverLocalYPos = BlockMeshes.Height + 0.1f,
            LockedBlockGlassTextureSpeed = 1.3f,
            LockedBlockGlassTilingDelay = 2.2f,
            LockedBlockGlassBreakInitialFade = 0.7f,
            IceBreakMaxForce = new Vector3(4, 5.5f, 1.6f),
            IceBreakMinBreakPosition = new Vector3(-0.9f, 0, -0.9f),
            IceBreakMaxBreakPosition = new Vector3(0.9f, 0, 0.9f),
            IceBreakInitialScale = 1,
            IceBreakInitialFade = 1,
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

    /// <summary>
    /// Each entry is a function and not a finished block, so a call builds a new block around the
    /// shared meshes. Screwed takes isStriped besides the shape, which is why its two entries are
    /// lambdas while the others name their method directly. Group, Rope and Barrier take no shape.
    /// The method must match the kind named on the left; a mix-up between two that both take a
    /// shape would still compile.
    /// </summary>
    private static BlockPrefabs Prefabs() =>
        new()
        {
            SimpleBlockPrefabs = MovableBlockModels.Simple,
            StripedBlockPrefabs = MovableBlockModels.Striped,
            SimpleKeyedBlockPrefabs = MovableBlockModels.Keyed,
            StripedKeyedBlockPrefabs = MovableBlockModels.StripedKeyed,
            SimpleScrewedBlockPrefabs = shape => MovableBlockModels.Screwed(shape, isStriped: false),
            StripedScrewedBlockPrefabs = shape => MovableBlockModels.Screwed(shape, isStriped: true),
            BombBlocksPrefabs = BombModel.Block,
            ConnectedBlocksPrefabs = MovableBlockModels.Group,
            SimpleLockedBlockPrefabs = LockedBlockModels.KeyLock,
            SimpleScrewedLockedBlockPrefabs = LockedBlockModels.ScrewLock,
            SimpleFrozenBlockPrefabs = LockedBlockModels.Ice,
            SimpleWoodenBlockPrefabs = LockedBlockModels.Crate,
            RVBlockPrefabs = LockedBlockModels.Video,
            CoinBlockPrefabs = LockedBlockModels.Coin,
            ScissorLockedBlock = LineBlockModels.Rope,
            GateBarrierBlock = LineBlockModels.Barrier,
        };

    // What each lock would cost to open, should the remote tuning put locks up for coins or a video. None is by
    // default, so no price tag shows.
    private static BlockCostRemoteConfigsSystem Costs() =>
        new()
        {
            BlocksCostDict = new()
            {
                [BlockExitActivationType.None] = 0,
                [BlockExitActivationType.SliceOnExit] = 0,
                [BlockExitActivationType.UnfreezeOnExit] = 150,
                [BlockExitActivationType.BreakOnExit] = 200,
                [BlockExitActivationType.RVLocked] = 200,
                [BlockExitActivationType.KeyedBlockExit] = 250,
                [BlockExitActivationType.ScrewedBlockExit] = 250,
                [BlockExitActivationType.CoinLocked] = 300,
            },
        };
}

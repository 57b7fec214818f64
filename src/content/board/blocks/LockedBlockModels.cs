/*
 * Dresses a plain block in a cover or an emblem and gives it a count and a hidden price tag. The
 * public builders follow one path: open a BlockKit, add the parts, call Lock for the count and the
 * tag, and end with kit.Become around the block's own class. KeyLock and ScrewLock share Glass,
 * while Coin and Video share Strongbox. Places and sizes are taken from the shape, so one builder
 * serves all shapes.
 */
namespace Tintrove.Content;

/// <summary>The blocks that start locked: under ice, wood or glass, or behind a price.</summary>
internal static class LockedBlockModels
{
    /// <summary>
    /// The pitch at which a screw has its full size. A screw head is 0.54 wide, so 0.08 is left
    /// between neighbours, and the gap shrinks in step with the screws.
    /// </summary>
    private const float ScrewSpacing = 0.62f;

    // How far a count keeps in from the ends of its row, clear of the block's rim.
    private const float CountMargin = 0.06f;

    /// <summary>
    /// Colours both the crate and the splinters it breaks into, so that they match.
    /// </summary>
    private static readonly Color CrateWood = Color.Hex(0xD9964A);

    /// <summary>
    /// One material for frozen blocks and for the cube of ice on a bomb, so a change here shows on
    /// both.
    /// </summary>
    public static Material BlockIce { get; } =
        IceModels.Ice with
        {
            Color = Color.Hex(0x6CCDFA),
            Transparent = false,
            Outline = 0.03f,
        };

    public static BaseBlock Ice(BlockShapeData shape)
    {
        var kit = new BlockKit("FrozenBlock", shape, BlockMeshes.Plain(shape));
        // The same renderer is added to the kit and then given to kit.Cover, together with the
        // shards and particles that go with it.
        var ice = kit.Add(MeshRenderer.Create("Ice", BlockMeshes.Ice(shape), BlockIce).Shining());
        var cover = kit.Cover(ice, IceModels.ShardMesh, BoardParticles.IceChips, BoardParticles.Frost);
        return kit.Become(new FrozenBlock(kit.Refs, Lock(kit, shape), cover));
    }

    public static BaseBlock Crate(BlockShapeData shape)
    {
        var kit = new BlockKit("Crate", shape, BlockMeshes.Plain(shape));
        var wood = kit.Add(
            MeshRenderer.Create(
                "Wood",
                BlockMeshes.Crate(shape),
                BlockProps.Toy with
                {
                    Color = CrateWood,
                    Gloss = 0.15f,
                }
            )
        );
        var cover = kit.Cover(wood, BlockProps.Splinter, BoardParticles.Chips, BoardParticles.Dust, CrateWood);
        return kit.Become(new WoodenBlock(kit.Refs, Lock(kit, shape), cover, kit.PunchIcon(new Vector2(0.35f))));
    }

    public static BaseBlock KeyLock(BlockShapeData shape)
    {
        var kit = new BlockKit("LockedBlock", shape, BlockMeshes.Plain(shape));
        var padlock = kit.AddEmblem(
            MeshRenderer.Create("Keyhole", BlockProps.Padlock, BlockProps.Detail),
            BlockMeshes.CoverHeight,
            new Vector2(-0.08f, 0.04f)
        );
        // The padlock takes the middle, so the count is smaller than the default 0.78 and moves to
        // the right and down. Lock scales that offset with the shape.
        var count = Lock(kit, shape, textSize: 0.6f, textOffset: new Vector2(0.25f, -0.2f));
        return kit.Become(
            new LockedBlock(
                kit.Refs,
                count,
                Glass(kit, shape, BlockProps.Brass),
                padlock.Node.Add(new LockedBlockKeyHole(padlock))
            )
        );
    }

    public static BaseBlock ScrewLock(BlockShapeData shape)
    {
        var kit = new BlockKit("ScrewedLockedBlock", shape, BlockMeshes.Plain(shape));
        // The block asks for its screws by count through this function. Screws is an iterator:
        // nothing is built until the result is walked, and walking it twice would add a second set
        // of holes to the kit.
        return kit.Become(
            new ScrewedLockedBlock(
                kit.Refs,
                Lock(kit, shape),
                Glass(kit, shape, BlockProps.Steel),
                count => Screws(kit, shape, count)
            )
        );
    }

    public static BaseBlock Coin(BlockShapeData shape)
    {
        var kit = Strongbox("CoinLockedBlock", shape, Color.Hex(0xC9762B), BlockProps.Coin, out var sparkles);
        return kit.Become(new CoinLockedBlock(kit.Refs, Lock(kit, shape), sparkles));
    }

    public static BaseBlock Video(BlockShapeData shape)
    {
        var kit = Strongbox("RVLockedBlock", shape, Theme.DeepViolet, BlockProps.VideoScreen, out var sparkles);
        return kit.Become(new RVLockedBlock(kit.Refs, Lock(kit, shape), sparkles));
    }

    /// <summary>
    /// Returns the kit still open, so that Coin and Video can each finish it with their own class.
    /// That class also needs the sparkles, hence the out parameter.
    /// </summary>
    private static BlockKit Strongbox(
        string name,
        BlockShapeData shape,
        Color color,
        Mesh emblem,
        out ParticleEmitter sparkles
    )
    {
        var kit = new BlockKit(name, shape, BlockMeshes.Plain(shape));
        kit.Add(MeshRenderer.Create("Strongbox", BlockMeshes.Strongbox(shape), BlockProps.Toy with { Color = color }));
        kit.AddEmblem(MeshRenderer.Create("Emblem", emblem, BlockProps.Detail), BlockMeshes.Height + 0.02f);
        sparkles = kit.Particles("Sparkles", BoardParticles.Stars with { Colors = [Theme.Gold, Color.White] });
        return kit;
    }

    private static LockedBlockGlass Glass(BlockKit kit, BlockShapeData shape, Color frame)
    {
        // The frame is a child of the glass, so it moves and hides with it.
        var glass = MeshRenderer
            .Create("Glass", BlockMeshes.Glass(shape), IceModels.Ice)
            .With(MeshRenderer.Create("Frame", BlockMeshes.GlassFrame(shape), BlockProps.Metal with { Color = frame }));
        return kit.Glass(kit.Add(glass), IceModels.ShardMesh, BoardParticles.Sparkles);
    }

    /// <summary>Spreads screws evenly over the block's longest arm, smaller if they are many.</summary>
    private static IEnumerable<ScrewedLockedBlockScrewHole> Screws(BlockKit kit, BlockShapeData shape, int count)
    {
        // Arms are compared by area, and the first one wins a tie. Taking 0.2 off the size leaves
        // 0.1 free along each edge.
        var bar = shape.Bars().MaxBy(arm => arm.Size.X * arm.Size.Y);
        var room = bar.Size - new Vector2(0.2f);
        Vector2 Pitch(int columns) => room / new Vector2(columns, MathF.Ceiling((float)count / columns));
        // Tries each number of columns and keeps the one whose tighter pitch is widest, or the
        // fewest columns on a tie. Three screws on a 2 by 1 bar have 1.8 by 0.8 of room: one, two
        // and three columns give 0.27, 0.4 and 0.6, so three win. Math.Max keeps the range from
        // being empty at a count of 0, where MaxBy would throw.
        var columns = Enumerable.Range(1, Math.Max(count, 1)).MaxBy(tried => MathF.Min(Pitch(tried).X, Pitch(tried).Y));
        var pitch = Pitch(columns);
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // The last row may be short and is centred by its own number. With five screws in two
            // columns it holds Min(2, 5 - 4) = 1, which lands on the middle of the bar.
            var inRow = Math.Min(columns, count - row * columns);
            var place =
                bar.Centre + new Vector2((column - (inRow - 1) / 2f) * pitch.X, room.Y / 2 - (row + 0.5f) * pitch.Y);
            // A pitch of 0.6 gives a scale of 0.6 / 0.62, about 0.97. From a pitch of about 0.71
            // on, the limit of 1.15 holds.
            var hole = new Node("ScrewHole")
            {
                LocalPosition = place.OnGround(BlockMeshes.CoverHeight),
                LocalScale = new Vector3(MathF.Min(1.15f, MathF.Min(pitch.X, pitch.Y) / ScrewSpacing)),
            };
            var screw = hole.AddChild(MeshRenderer.Create("Screw", BlockProps.Screw, BlockProps.Detail));
            var sparkles = hole.AddChild(ParticleEmitter.Create("Sparkles", BoardParticles.Sparkles));
            yield return kit.Add(hole.Add(new ScrewedLockedBlockScrewHole(screw, sparkles)));
        }
    }

    /// <summary>
    /// Adds the count and the price tag to the kit and returns both for the block's constructor.
    /// Without an offset the count sits on the shape's hub.
    /// </summary>
    private static LockRefs Lock(
        BlockKit kit,
        BlockShapeData shape,
        float textSize = 0.78f,
        Vector2 textOffset = default
    )
    {
        var scale = shape.EmblemScale();
        var place = shape.Hub(BlockMeshes.CoverHeight) + textOffset.OnGround() * scale;
        // The text is centred on its place, so the room toward the end of the row counts twice. At
        // scale 1, room of 0.35 allows 2 * (0.35 - 0.06) = 0.58; from 0.43 on, the limit of 0.74
        // decides.
        var text = WorldText.Create("Count", place, textSize * scale);
        // A count of two digits set beside a padlock would reach over the block's side.
        text.MaxWidth = MathF.Min(0.74f * scale, 2 * (shape.RoomAlongRow(place.XZ()) - CountMargin));
        return new LockRefs { ExitsLeftText = kit.Add(text), PriceTag = kit.Add(PriceTag(shape)) };
    }

    private static RVLockedObject PriceTag(BlockShapeData shape)
    {
        var video = MeshRenderer.Create("Video", BlockProps.VideoScreen, BlockProps.Detail).Node;
        var cost = WorldText.Create("Cost", Vector3.UnitX * 0.75f, 0.6f);
        // The cost is a child of the coins, so the two show and hide together, apart from the
        // video sign.
        var coins = MeshRenderer.Create("Coins", BlockProps.Coin, BlockProps.Detail).With(cost).Node;
        // The distance from the hub grows with the shape's emblem scale, while the tag itself
        // keeps its size of 0.65.
        var corner = new Vector3(-0.22f, 0.3f, -0.63f) * shape.EmblemScale();
        return new Node("PriceTag")
        {
            Active = false,
            LocalPosition = shape.Hub(BlockMeshes.CoverHeight) + corner,
            LocalScale = new Vector3(0.65f),
        }
            .With(video, coins)
            .Add(new RVLockedObject(video, coins, cost, new RVObjectConfigs()));
    }
}

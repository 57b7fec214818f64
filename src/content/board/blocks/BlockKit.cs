/*
 * Assembles the node tree of one block and fills BlockRefs with the parts that block code needs
 * later. The constructors build the tree, then the caller adds pieces and finally attaches the
 * block itself to the root through Become. Pieces go under one of two parents: Layers, for what
 * vanishes with the body, or Models above it, for particles and shards that still have to play
 * afterwards. Meshes are centred on the shape's middle, and the Pivot node moves that middle to
 * its place relative to the root.
 */
namespace Tintrove.Content;

/// <summary>The nodes that every block is built on, and the pieces that several kinds share.</summary>
internal sealed class BlockKit
{
    /// <summary>
    /// A budget for one break, shared out among the cells by ShardPlaces.
    /// </summary>
    private const int MostShards = 24;

    /// <summary>
    /// One empty mesh for all kits, so it must stay empty. It lets a renderer exist with nothing to
    /// draw.
    /// </summary>
    private static readonly Mesh Nothing = new();
    private static readonly Material Watermark = new() { Color = Color.White.WithAlpha(0.55f), Unlit = true };

    private readonly Node _root;
    private readonly BlockShapeData _shape;

    /// <summary>A block with no body of its own.</summary>
    public BlockKit(string name)
        : this(
            name,
            new BlockShapeData([]),
            (Nothing, Nothing),
            new BlockMovementArrows(new Node(), new Node(), null),
            []
        ) { }

    /// <summary>
    /// Arguments are evaluated from left to right, so Arrows has set marks by the time it is passed
    /// on as the last one. The body below runs after the private constructor, which is why Add can
    /// already use Refs.Layers.
    /// </summary>
    public BlockKit(string name, BlockShapeData shape, Mesh body, bool hasPaw = true)
        : this(name, shape, (body, BlockMeshes.Plate(shape)), Arrows(shape, hasPaw, out var marks), marks)
    {
        // The material is made anew for each block, unlike the shared Watermark, so changing it
        // affects this outline alone.
        var outline = Add(MeshRenderer.Create("Outline", Nothing, new Material { Unlit = true }));
        Refs.Outline = outline.Node.Add(new BlockOutline(BlocksWiring.Outlines, outline));
    }

    private BlockKit(
        string name,
        BlockShapeData shape,
        (Mesh Body, Mesh Plate) meshes,
        BlockMovementArrows arrows,
        Node[] marks
    )
    {
        _shape = shape;
        // The plate hangs under the first layer and moves with it. The with expression copies the
        // Toy material, which other renderers keep using unchanged.
        var second = MeshRenderer.Create(
            "SecondLayer",
            meshes.Plate,
            BlockProps.Toy with
            {
                Outline = 0.02f,
                CastsShadow = false,
            }
        );
        var first = MeshRenderer.Create("FirstLayer", meshes.Body, BlockProps.Toy).With(second);
        var top = new Node("Top").With(new Node("Arrows").With(marks).Add(arrows).As(out Refs.Arrows));
        // The nesting is root, Pivot, Models, Layers, then the first layer and Top. Refs is filled
        // on the way through As, and its object exists by now because property initialisers run
        // before this body.
        _root = new Node(name).With(
            new Node("Pivot") { LocalPosition = shape.Centre.OnGround() }
                .As(out Refs.Pivot)
                .With(
                    new Node("Models")
                        .As(out Refs.Models)
                        .With(
                            new Node("Layers")
                                .With(first, top)
                                .Add(new BaseBlockLayer(first, second, top))
                                .As(out Refs.Layers)
                        )
                )
        );
    }

    public BlockRefs Refs { get; } = new();

    /// <summary>
    /// Puts the block on the root node, which the kit doesn't expose otherwise.
    /// </summary>
    public BaseBlock Become(BaseBlock block) => _root.Add(block);

    /// <summary>Adds something that vanishes with the block.</summary>
    public T Add<T>(T piece)
        where T : IPlaced => Refs.Layers.Node.AddChild(piece);

    /// <summary>Adds something that outlasts the block's body.</summary>
    public T AddLasting<T>(T piece)
        where T : IPlaced => Refs.Models.AddChild(piece);

    /// <summary>Lays an emblem on the block's hub, sized for the block.</summary>
    public T AddEmblem<T>(T piece, float height, Vector2 offset = default)
        where T : IPlaced
    {
        var scale = _shape.EmblemScale();
        // Multiplies, so the piece keeps its own proportions; adding the same piece twice would
        // scale it twice. The offset shrinks along with it: at a scale of 0.8, an offset of 0.5
        // lands 0.4 from the hub.
        piece.Node.LocalScale *= scale;
        piece.Node.LocalPosition = _shape.Hub(height) + offset.OnGround() * scale;
        return Refs.Layers.Top.AddChild(piece);
    }

    public ParticleEmitter Particles(string name, ParticleStyle style)
    {
        // The particles start over 70 percent of the block's bounds: 1.4 by 0.7 for a block of 2
        // by 1.
        var spread = (_shape.Size.ToVector2() * 0.7f).OnGround();
        // Grows with the square root of the cell count, so large blocks don't flood the screen: a
        // burst of 10 becomes 20 on four cells, and 17 on three, as the fraction is cut off.
        var burst = (int)(style.Burst * MathF.Sqrt(_shape.Cells.Count));
        return AddLasting(
            ParticleEmitter.Create(
                name,
                style with
                {
                    Area = spread,
                    Burst = burst,
                },
                Vector3.UnitY * BlockMeshes.CoverHeight
            )
        );
    }

    /// <summary>Makes a renderer into a cover that cracks, and breaks into shards over every cell.</summary>
    public StaticEffect Cover(
        MeshRenderer cover,
        Mesh shard,
        ParticleStyle crack,
        ParticleStyle burst,
        Color? chipColor = null
    )
    {
        var chips = Particles("Crack", crack);
        chips.Color = chipColor ?? Color.White;
        var shatter = Shatter(new BreakEffect(ShardPlaces(), Shard(shard), Particles("Burst", burst)));
        return cover.Node.Add(new StaticEffect(cover, chips, shatter));
    }

    /// <summary>The same for a lock's pane.</summary>
    public LockedBlockGlass Glass(MeshRenderer pane, Mesh shard, ParticleStyle sparkles)
    {
        var shatter = Shatter(new LockedBlockUnlockEffect(ShardPlaces(), Shard(shard), Particles("Burst", sparkles)));
        return pane.Node.Add(new LockedBlockGlass(pane, Particles("Crack", sparkles), shatter));
    }

    /// <summary>
    /// Added inactive and under Layers: the caller switches the returned node on, and it goes when
    /// the block does. A height of 1 keeps it above covers, which end at 0.6.
    /// </summary>
    public Node PunchIcon(Vector2 offset = default)
    {
        var hammer = MarkerModels.Hammer();
        hammer.Node.LocalPosition = _shape.Hub(1) + offset.OnGround();
        return Add(hammer.Named("Punch").Inactive()).Node;
    }

    private static Template<MeshRenderer> Shard(Mesh mesh) =>
        () => MeshRenderer.Create("Shard", mesh, BlockProps.Detail);

    /// <summary>
    /// Hangs beside Layers and not in it, or the shards would vanish together with the body that
    /// they replace.
    /// </summary>
    private BreakEffect Shatter(BreakEffect effect) => AddLasting(new Node("Shatter")).Add(effect);

    private Vector3[] ShardPlaces()
    {
        // Up to six cells get 4 shards each, eight get 3 and twelve get 2. Beyond 24 cells the
        // division gives 0, and the clamp still leaves one per cell, so the total may then pass
        // MostShards. The shape needs at least one cell, as its count is the divisor.
        var perCell = Math.Clamp(MostShards / _shape.Cells.Count, 1, 4);
        return
        [
            .. from cell in _shape.Cells
            from spot in Polygons.Regular(perCell, 0.25f)
            select (cell.ToVector2() + new Vector2(0.5f) + spot - _shape.Centre).OnGround(BlockMeshes.Height),
        ];
    }

    private static BlockMovementArrows Arrows(BlockShapeData shape, bool hasPaw, out Node[] marks)
    {
        var horizontal = MeshRenderer.Create("Horizontal", BlockMeshes.HorizontalArrow(shape), BlockProps.Detail).Node;
        var vertical = MeshRenderer.Create("Vertical", BlockMeshes.VerticalArrow(shape), BlockProps.Detail).Node;
        // Without a paw the node is still made, with the empty mesh, so the arrows get the same
        // three nodes either way. The 0.02 lifts the picture clear of the top face.
        var paw = MeshRenderer
            .Create("Paw", hasPaw ? BlockProps.Paw : Nothing, Watermark, shape.Hub(BlockMeshes.Height + 0.02f))
            .Node;
        paw.LocalScale = new Vector3(0.9f * shape.EmblemScale());
        marks = [horizontal, vertical, paw];
        return new BlockMovementArrows(horizontal, vertical, paw);
    }
}

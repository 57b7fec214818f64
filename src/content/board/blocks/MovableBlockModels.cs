/*
 * Builds the blocks that can slide at once, with or without a key or screwdriver, and the group
 * that joins blocks. For a carried tool, Carrier opens a kit without a paw and Tool makes the body
 * with its rim and trail. Keyed and Screwed then put a Key or ScrewDriver component on the body's
 * node, mount it as an emblem and pass it to the block's constructor. kit.Become ends each
 * builder.
 */
using Key = KV.Loopwick.Board.Blocks.Key;

namespace Tintrove.Content;

/// <summary>The blocks that slide from the start, and what they carry.</summary>
internal static class MovableBlockModels
{
    /// <summary>
    /// A slow start and a soft landing: 8% of the way in the first fifth of the time, 90% after
    /// three quarters.
    /// </summary>
    private static readonly Curve Glide = new((0, 0), (0.2f, 0.08f), (0.75f, 0.9f), (1, 1));
    private static readonly Vector3 FlightPull = new(4, -24, 4);
    /// <summary>
    /// A burst of 0 with a rate of 40 leaves a steady trail where a burst would give one puff.
    /// </summary>
    private static readonly ParticleStyle Trail = BoardParticles.Sparkles with
    {
        Burst = 0,
        Rate = 40,
        Speed = (0, 0.6f),
        Colors = [Color.White, Theme.Gold],
    };

    public static BaseBlock Simple(BlockShapeData shape)
    {
        var kit = new BlockKit("Block", shape, BlockMeshes.Plain(shape));
        return kit.Become(new SimpleBlock(kit.Refs, kit.PunchIcon()));
    }

    /// <summary>A plain block in a finer coat: the stripes are only a look, so it carries the same marks.</summary>
    public static BaseBlock Striped(BlockShapeData shape)
    {
        var kit = new BlockKit("StripedBlock", shape, BlockMeshes.Striped(shape));
        return kit.Become(new StripedBlock(kit.Refs));
    }

    public static BaseBlock StripedKeyed(BlockShapeData shape)
    {
        var kit = Carrier("StripedKeyedBlock", shape, isStriped: true);
        // No Key component is added here, unlike in Keyed, so the key is an emblem and nothing
        // more. That is also why the rim gets its colour on the spot. The trail is left out of the
        // names but still hangs on the key's node.
        var (key, rim, _) = Tool("KeyEmblem", BlockProps.Key, BlockProps.KeyRim, yaw: -45);
        rim.Color = Theme.Ink;
        kit.AddEmblem(key, BlockMeshes.Height + 0.08f);
        return kit.Become(new StripedBlock(kit.Refs));
    }

    public static BaseBlock Keyed(BlockShapeData shape)
    {
        var kit = Carrier("KeyedBlock", shape, isStriped: false);
        var (body, rim, trail) = Tool("Key", BlockProps.Key, BlockProps.KeyRim, yaw: -45);
        var key = new Key(rim, trail)
        {
            Offset = Vector3.UnitY * 0.5f,
            VerticalRotationLeft = new Vector3(0, 150, -55),
            VerticalRotationRight = new Vector3(0, 30, -55),
            MoveDuration = 0.7f,
            OpenDuration = 0.3f,
            P0 = FlightPull,
            P1 = FlightPull,
            MoveEaseCurve = Glide,
        };
        // Add and AddEmblem both hand back what they were given, so the block receives the Key
        // itself and not its node.
        return kit.Become(new SimpleKeyedBlock(kit.Refs, kit.AddEmblem(body.Node.Add(key), 0)));
    }

    /// <summary>
    /// Serves both coats. isStriped changes the mesh of the block, while the class is
    /// SimpleScrewedBlock either way.
    /// </summary>
    public static BaseBlock Screwed(BlockShapeData shape, bool isStriped)
    {
        var kit = Carrier("ScrewedBlock", shape, isStriped);
        var (body, rim, trail) = Tool("ScrewDriver", BlockProps.ScrewDriver, BlockProps.ScrewDriverRim, yaw: 225);
        var screwDriver = new ScrewDriver(body, rim, trail)
        {
            Offset = new Vector3(0, 0.6f, 0.3f),
            VerticalRotationLeft = new Vector3(55, 190, 0),
            VerticalRotationRight = new Vector3(55, 170, 0),
            MoveDuration = 0.7f,
            OpenDuration = 0.15f,
            P0 = FlightPull,
            P1 = FlightPull,
            MoveEaseCurve = Glide,
            FinalScale = 1.4f,
        };
        return kit.Become(new SimpleScrewedBlock(kit.Refs, kit.AddEmblem(body.Node.Add(screwDriver), 0)));
    }

    /// <summary>
    /// Has no shape of its own. The block's height is already part of the Bracket mesh, so a
    /// bracket node at y 0 lies on top of the blocks.
    /// </summary>
    public static BaseBlock Group()
    {
        var kit = new BlockKit("ConnectedBlock");
        return kit.Become(
            new ConnectedBlock(
                kit.Refs,
                () => MeshRenderer.Create("Bracket", BlockProps.Bracket, BlockProps.Metal).Node
            )
        );
    }

    /// <summary>
    /// The paw is left out because the tool takes its place on the block.
    /// </summary>
    private static BlockKit Carrier(string name, BlockShapeData shape, bool isStriped) =>
        new(name, shape, isStriped ? BlockMeshes.Striped(shape) : BlockMeshes.Plain(shape), hasPaw: false);

    /// <summary>
    /// Rim and trail are children of the body, so they share its yaw and travel with it.
    /// </summary>
    private static (MeshRenderer Body, MeshRenderer Rim, ParticleEmitter Trail) Tool(
        string name,
        Mesh mesh,
        Mesh rimMesh,
        float yaw
    )
    {
        var body = MeshRenderer.Create(name, mesh, BlockProps.Metal with { Outline = 0.012f });
        body.Node.LocalEuler = Vector3.UnitY * yaw;
        // Lies 0.02 lower than the body and is wider by RimWidth, so from above it shows as a
        // border around the tool. The material is new for each tool, so it is not shared with
        // other rims.
        var rim = MeshRenderer.Create("Rim", rimMesh, new Material { Unlit = true }, Vector3.UnitY * -0.02f);
        return (body, body.Node.AddChild(rim), body.Node.AddChild(ParticleEmitter.Create("Trail", Trail)));
    }
}

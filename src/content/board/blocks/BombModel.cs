/*
 * Builds the bomb block: a plain block that carries a ball, a wick with sparks, a count and a cube
 * of ice. Block fills one BombRefs object in stages, partly through the out arguments of As while
 * the node tree is put together, and gives it to Bomb last, once Ice is set as well. Ball, collar,
 * wick and sparks are all placed from Radius, Neck and WickLength, so they stay joined when one of
 * these changes.
 */
namespace Tintrove.Content;

/// <summary>A block with a round black bomb on it, whose wick burns down toward the upper right.</summary>
internal static class BombModel
{
    private const float Radius = 0.37f;
    private const float WickLength = 0.26f;

    private static readonly Color Iron = Color.Hex(0x2E2A45);
    private static readonly Color[] Fire = [Theme.Gold, Theme.Warm, Theme.Alert];
    /// <summary>
    /// Normalised to about (0.67, 0.31, 0.67), because places on the ball are found by multiplying
    /// it with a distance from the centre.
    /// </summary>
    private static readonly Vector3 Neck = Vector3.Normalize(new Vector3(0.65f, 0.3f, 0.65f));
    /// <summary>
    /// Tips the upward axis of a shape onto Neck. Collar and wick share it, so they leave the ball
    /// along one line.
    /// </summary>
    private static readonly Quaternion TowardNeck = Rotations.Looking(Neck) * Rotations.Euler(90, 0, 0);

    /// <summary>
    /// The collar starts 0.32 from the centre, sunk 0.05 into the ball so that no gap shows against
    /// the round side, and ends at 0.45.
    /// </summary>
    private static readonly Mesh Ball = new MeshBuilder()
        .Fixed(Iron)
        .Sphere(Radius)
        .Shade(0.3f)
        .At(Neck * (Radius - 0.05f), TowardNeck)
        .Cylinder(0.11f, 0.13f, sides: 10)
        .Build();

    private static readonly Mesh Wick = new MeshBuilder()
        .Fixed(Theme.Sand)
        .Capsule(Vector3.Zero, Vector3.UnitY * WickLength, 0.035f, sides: 6)
        .Build();
    /// <summary>
    /// A cube with sides of 0.74, as wide as the ball.
    /// </summary>
    private static readonly Mesh Ice = new MeshBuilder().RoundedBox(new Vector3(Radius * 2), 0.14f, steps: 2).Build();

    /// <summary>
    /// A burst of 0 with a rate gives a steady stream for as long as the wick burns.
    /// </summary>
    private static readonly ParticleStyle Sparks = BoardParticles.Sparkles with
    {
        Colors = Fire,
        Burst = 0,
        Rate = 24,
        Lifetime = (0.15f, 0.3f),
        Speed = (0.5f, 1.5f),
        Spread = 180,
    };

    private static readonly ParticleStyle Blast = BoardParticles.Dust with
    {
        Colors = [.. Fire, Iron, Color.White],
        Burst = 28,
        Size = (0.5f, 1),
        Speed = (3, 9),
        Lifetime = (0.4f, 0.8f),
    };

    public static BaseBlock Block(BlockShapeData shape)
    {
        var kit = new BlockKit("BombBlock", shape, BlockMeshes.Plain(shape), hasPaw: false);
        // Remains belongs to the kit and not to the bomb's node, so hiding the bomb does not hide
        // it. It starts inactive.
        var refs = new BombRefs
        {
            ExplosionParticles = kit.Particles("Explosion", Blast),
            Remains = kit.AddLasting(
                MeshRenderer
                    .Create(
                        "Cinders",
                        BlockMeshes.Cinders(shape),
                        BlockProps.Toy with
                        {
                            Color = Iron.Lighter(0.2f),
                            Gloss = 0,
                        }
                    )
                    .Inactive()
            ).Node,
        };
        // The wick hangs under the ball and the sparks under the wick, at its tip, so each follows
        // its parent. The wick starts 0.43 from the centre, 0.02 inside the end of the collar.
        var bomb = new Node("Bomb").With(
            MeshRenderer
                .Create("Ball", Ball, BlockProps.Metal)
                .As(out refs.Ball)
                .With(
                    MeshRenderer
                        .Create("Wick", Wick, BlockProps.Detail, Neck * (Radius + 0.06f))
                        .With(
                            ParticleEmitter
                                .Create("Sparks", Sparks, Vector3.UnitY * WickLength)
                                .As(out refs.WickParticles)
                        )
                        .Node.As(out refs.Wick)
                )
                .Node.As(out refs.Model),
            MeshRenderer.Create("Ice", Ice, LockedBlockModels.BlockIce).Inactive().As(out var ice),
            WorldText.Create("Count", size: 0.52f).As(out refs.Text)
        );
        refs.Wick.LocalRotation = TowardNeck;
        // Comes to 0.666, a little less than the ball's width of 0.74.
        refs.Text.MaxWidth = Radius * 1.8f;
        refs.Ice = kit.Cover(ice, IceModels.ShardMesh, BoardParticles.IceChips, BoardParticles.Frost);
        return kit.Become(
            new BombBlock(
                kit.Refs,
                kit.AddEmblem(bomb.Add(new Bomb(refs)), BlockMeshes.Height + 0.2f, Vector2.UnitY * -0.05f)
            )
        );
    }
}

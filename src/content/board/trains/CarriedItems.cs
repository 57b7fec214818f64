/*
 * Builds the key, the scissors and the axis arrow that are attached to a dog. Key and Scissor each
 * make a new node tree with a model, a strap and a sparkle trail, and pass those parts to a
 * component along with the settings of its flight. The meshes, materials and flight curve are
 * static and shared by both. The With call comes before Add because it sets the variables that the
 * component's initialiser reads.
 */
using Key = KV.Loopwick.Board.Trains.Key;

namespace Tintrove.Content;

/// <summary>What a dog wears on its back: a key, a pair of scissors, or the arrow of its one axis.</summary>
public static class CarriedItems
{
    private static readonly Color Steel = Color.Hex(0xE4EAF5);
    private static readonly Color Twine = Color.Hex(0x8A5A2B);
    private static readonly Material Metal = new() { Outline = 0.034f, Gloss = 0.8f };

    /// <summary>Far below the board, which throws the flight into a high arc.</summary>
    private static readonly Vector3 FlightPull = new(4, -22, 5);
    /// <summary>
    /// Slow at first, quick in the middle and gentle at the end: a tenth of the way by 0.2, and
    /// 0.88 of it by 0.75.
    /// </summary>
    private static readonly Curve FlightEase = new((0, 0), (0.2f, 0.1f), (0.75f, 0.88f), (1, 1));

    /// <summary>
    /// The ring is centred 0.42 below its node, so the node itself sits near the top of the dog's
    /// back. Its radius follows BodyRadius, so the strap keeps fitting if the body is resized.
    /// </summary>
    private static readonly Mesh Strap = new MeshBuilder()
        .Fixed(Twine)
        .Outline(0.5f)
        .At(new Vector3(0, -0.42f, 0), new Vector3(90, 0, 0), new Vector3(1, 1, 1.18f))
        .Torus(DogMeshes.BodyRadius + 0.02f, 0.04f, 12, 4)
        .Build();

    // It lies flat and points along x, with a white rim that sets it off from a dog of its own colour.
    private static readonly Mesh KeyMesh = KeyShape(
            KeyShape(new MeshBuilder().Fixed(Color.White), height: -0.07f, swell: 0.035f).Shade().Outline(0),
            height: 0.01f,
            swell: 0
        )
        .Build();

    /// <summary>
    /// No burst, only a steady rate, so the sparkles string out along the path.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Sparkle,
        Burst = 0,
        Rate = 45,
        Speed = (0.1f, 0.6f),
        Spread = 180,
        Size = (0.2f, 0.4f),
    };

    private static readonly ParticleStyle Fibres = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Twine, Theme.Wood],
        Gravity = 7,
    };

    private static readonly Mesh LeftBlade = Blade(-1);
    private static readonly Mesh RightBlade = Blade(1);

    /// <summary>
    /// The outline looks the same after half a turn, with a head at each end, so one mesh serves
    /// both ways along the axis.
    /// </summary>
    private static readonly Mesh ArrowMesh = new MeshBuilder()
        .Fixed(Color.White)
        .Extrude(
            [
                new(0, 0.58f),
                new(-0.21f, 0.3f),
                new(-0.065f, 0.3f),
                new(-0.065f, -0.3f),
                new(-0.21f, -0.3f),
                new(0, -0.58f),
                new(0.21f, -0.3f),
                new(0.065f, -0.3f),
                new(0.065f, 0.3f),
                new(0.21f, 0.3f),
            ],
            0.06f,
            0.02f
        )
        .Build();

    public static TrainDirection AxisArrow(Vector3 position) =>
        MeshRenderer.Create("Direction", ArrowMesh, DogMeshes.Detail, position).Node.Add(new TrainDirection());

    public static Key Key()
    {
        // The renderer is kept in a variable because Paint captures it, to give the key and its
        // trail the same colour.
        var key = MeshRenderer.Create("Model", KeyMesh, Metal);
        key.Node.LocalEuler = new Vector3(0, -25, 0);
        return new Node("Key")
            .With(key, Rope().As(out var rope), Trail().As(out var trail))
            .Add(
                new Key
                {
                    Rope = rope.Node,
                    Trail = trail.Node,
                    Paint = colors => key.Color = trail.Color = colors.MainColor,
                    MoveDuration = 0.6f,
                    OpenDuration = 0.125f,
                    BackwardMovementDuration = 0.18f,
                    VerticalRotationLeft = new Vector3(0, 0, -60),
                    Offset = new Vector3(0, 0.5f, -0.1f),
                    FinalScale = 1.3f,
                    P0 = FlightPull,
                    P1 = FlightPull,
                    MoveEaseCurve = FlightEase,
                }
            );
    }

    public static Scissor Scissor()
    {
        // The blades are built upright, to swing about z, and the pair is then laid flat.
        var pair = new Node("Pair") { LocalEuler = new Vector3(90, 50, 0) }.With(
            MeshRenderer.Create("Blade", LeftBlade, Metal).As(out var one),
            MeshRenderer.Create("Blade", RightBlade, Metal, new Vector3(0, 0, -0.05f)).As(out var two)
        );
        // The Model node wraps the pair, so the component can turn the whole without disturbing
        // the angles that lay the pair flat. The second blade is shifted by 0.05, the thickness of
        // a blade, so that the two lie on one another.
        return new Node("Scissor")
            .With(new Node("Model").With(pair).As(out var model), Rope().As(out var rope), Trail().As(out var trail))
            .Add(
                new Scissor
                {
                    Rope = rope.Node,
                    Trail = trail.Node,
                    ScissorModel = model,
                    ScissorOne = one.Node,
                    ScissorTwo = two.Node,
                    RopeCutParticle = Fibres,
                    MoveDuration = 0.65f,
                    BackwardMovementDuration = 0.2f,
                    OpenAngle = 24,
                    ScaleMultiplier = 1.2f,
                    Offset = new Vector3(-0.2f, 0.6f, -0.2f),
                    P0 = FlightPull,
                    P1 = FlightPull,
                    MoveEaseCurve = FlightEase,
                }
            );
    }

    private static MeshRenderer Rope() => MeshRenderer.Create("Rope", Strap, DogMeshes.Detail);

    /// <summary>
    /// Inactive at first and set to play on enable, so activating the node is what starts the
    /// trail.
    /// </summary>
    private static ParticleEmitter Trail() =>
        new Node("Trail").Add(new ParticleEmitter(Sparkles) { PlaysOnEnable = true }).Inactive();

    /// <summary>
    /// Draws the bow, the shaft and two teeth, each thickened by swell. The mesh calls it twice on
    /// one builder: the white pass has a shaft of 0.056 + 0.035 = 0.091 and sits lower, so it shows
    /// as a border round the coloured one.
    /// </summary>
    private static MeshBuilder KeyShape(MeshBuilder mesh, float height, float swell) =>
        mesh.At(-0.24f, height, 0)
            .Torus(0.135f, 0.062f + swell, 12, 6)
            .At(0, height, 0)
            .Capsule(new(-0.08f, 0, 0), new(0.38f, 0, 0), 0.056f + swell, 6)
            .Capsule(new(0.36f, 0, 0), new(0.36f, 0, -0.15f), 0.048f + swell, 6)
            .Capsule(new(0.21f, 0, 0), new(0.21f, 0, -0.12f), 0.048f + swell, 6);

    /// <summary>
    /// Side is -1 or 1 and mirrors the blade. Both turn about the origin, which is where they
    /// cross, and lean 17 degrees each way, so they stand 34 degrees apart.
    /// </summary>
    private static Mesh Blade(int side)
    {
        var (open, upright) = (Rotations.Euler(0, 0, side * 17), Rotations.Euler(-90, 0, 0));
        // The grip's centre is given in the upright frame, so it is turned by open alone, while
        // its orientation needs both rotations. Its z of -0.025 is half the blade's thickness,
        // which centres it.
        return new MeshBuilder()
            .Fixed(Steel)
            .At(Vector3.Zero, open * upright)
            .Extrude(
                [new(-0.06f, -0.14f), new(0.06f, -0.14f), new(0.07f, 0.2f), new(side * 0.03f, 0.5f), new(-0.07f, 0.2f)],
                0.05f,
                0.015f
            )
            .Fixed(Color.Hex(0xFF5A36))
            .At(Vector3.Transform(new Vector3(side * 0.05f, -0.26f, -0.025f), open), open * upright)
            .Torus(0.105f, 0.047f, 10, 5)
            .Build();
    }
}

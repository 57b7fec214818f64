/*
 * Makes the rocket and the stopwatch, each a mesh with a trail and further particle styles for its
 * production object. Both go through Flying, which builds the node and gives back the
 * PowerupModel; the caller then adds the production object that holds this model. Several styles
 * are copies of one another or of the boosters' styles with a few values replaced, so a change to
 * a base reaches them too.
 */
namespace Tintrove.Content;

/// <summary>The rocket and the stopwatch that fly when a level starts.</summary>
public static class PowerupProps
{
    /// <summary>
    /// Must stay above Fireball: static fields are set in the order they are written, and Fireball
    /// would otherwise take a null array. Glitter needs Exhaust above it for the same reason.
    /// </summary>
    private static readonly Color[] Fire = [Theme.Gold, Theme.Warm, Theme.Alert];

    private static readonly ParticleStyle Exhaust = new()
    {
        Colors = [Theme.Gold, Theme.Warm, Color.White],
        Burst = 0,
        Rate = 70,
        Lifetime = (0.25f, 0.45f),
        Size = (0.25f, 0.5f),
        Speed = (0.3f, 1),
        Spread = 180,
    };

    private static readonly ParticleStyle Fireball = BoardParticles.Dust with
    {
        Colors = Fire,
        Burst = 18,
        Size = (0.5f, 0.95f),
        Speed = (3, 5.5f),
    };

    /// <summary>
    /// Keeps the Burst, Size, Speed and Spread of Exhaust; only the values below differ.
    /// </summary>
    private static readonly ParticleStyle Glitter = Exhaust with
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Theme.Gold, Color.White],
        Rate = 35,
        Lifetime = (0.4f, 0.6f),
        Area = new(0.7f, 0, 0.7f),
    };

    /// <summary>
    /// The quarter turn lays the lathe's profile along z, with the nose at 0.85 and the tail at
    /// -0.6. The red cone begins at (0.29, 0.38), the very point where the white hull ends, so the
    /// two must be changed together or a gap opens.
    /// </summary>
    private static readonly Mesh RocketMesh = new MeshBuilder()
        .Fixed(Color.White)
        .At(Vector3.Zero, new Vector3(90, 0, 0))
        .Lathe([new(0, -0.6f), new(0.22f, -0.6f), new(0.32f, -0.25f), new(0.34f, 0.05f), new(0.29f, 0.38f)])
        .Fixed(Theme.Alert)
        .Lathe([new(0.29f, 0.38f), new(0.22f, 0.58f), new(0.1f, 0.77f), new(0, 0.85f)])
        .At(0, -0.05f, 0)
        .Extrude(
            Polygons.Round(
                [
                    new(0, 0.15f),
                    new(0.6f, -0.35f),
                    new(0.62f, -0.8f),
                    new(0, -0.4f),
                    new(-0.62f, -0.8f),
                    new(-0.6f, -0.35f),
                ],
                0.06f
            ),
            0.1f
        )
        .Fixed(Theme.Ink)
        .At(0, 0.24f, 0.03f)
        .Cylinder(0.18f, 0.11f)
        .Fixed(Theme.Sky)
        .At(0, 0.33f, 0.03f)
        .Ellipsoid(new(0.14f, 0.07f, 0.14f), sides: 12)
        .Fixed(Theme.Gold)
        .At(0, 0, -0.75f)
        .Ellipsoid(new(0.15f, 0.15f, 0.32f), sides: 10)
        .Build();

    /// <summary>
    /// Outline(0) comes after the case and the parts on its rim, so just the face, the hands and
    /// the hub go without an outline. Both hands start at the last At, in the middle of the disc.
    /// </summary>
    private static readonly Mesh StopwatchMesh = new MeshBuilder()
        .Fixed(Theme.Violet)
        .Cylinder(0.62f, 0.26f, bevel: 0.1f, sides: 28)
        .Fixed(Theme.Gold)
        .At(0, 0.12f, 0.72f)
        .RoundedBox(new(0.36f, 0.22f, 0.22f), 0.07f)
        .Fixed(Theme.Go)
        .At(0.5f, 0.36f, -0.42f)
        .RoundedBox(new(0.54f, 0.14f, 0.19f), 0.05f)
        .RoundedBox(new(0.19f, 0.14f, 0.54f), 0.05f)
        .Outline(0)
        .Fixed(Color.White)
        .At(0, 0.27f, 0)
        .Disc(0.47f)
        .Fixed(Theme.Ink)
        .Capsule(Vector3.Zero, new(0, 0, 0.33f), 0.045f, sides: 8)
        .Capsule(Vector3.Zero, new(-0.22f, 0, -0.1f), 0.045f, sides: 8)
        .Fixed(Theme.Alert)
        .Sphere(0.08f, sides: 10)
        .Build();

    public static RocketPowerupProductionObject Rocket() =>
        Flying("FlyingRocket", RocketMesh, ParticleEmitter.Create("Exhaust", Exhaust, new(0, 0, -0.95f)), out var model)
            .Add(new RocketPowerupProductionObject(model, BoosterProps.Shockwave, Fireball, BoosterProps.Splinters));

    public static ExtraTimePowerupProductionObject Stopwatch() =>
        Flying("FlyingTime", StopwatchMesh, ParticleEmitter.Create("Trail", Glitter, Vector3.Zero), out var model)
            .Add(new ExtraTimePowerupProductionObject(model, BoosterProps.Sparks with { Burst = 16, Speed = (6, 9) }));

    private static Node Flying(string name, Mesh mesh, ParticleEmitter trail, out PowerupModel model)
    {
        var renderer = MeshRenderer.Create("Model", mesh, BoosterProps.Toy);
        // The model's second material is a copy of Toy with an outline of 0.1 instead of 0.04; the
        // shared one isn't touched.
        model = new(renderer, trail, BoosterProps.Toy with { Outline = 0.1f });
        // Only the mesh pops in. The trail is its sibling, not its child, so the mesh's start at
        // scale zero doesn't shrink the particles.
        return new Node(name).With(renderer.PoppingIn(), trail);
    }
}

/*
 * Models the hammer and the magnet from primitives and wraps each in the object that a booster
 * spawns. Each factory makes one AnimationEvents, lets its clips call it at two marks, and hands
 * the same instance to the production object, which is how the animation reports its progress. The
 * props start inactive, so a clip waits until its node is shown. The material and some particle
 * styles are used by the powerups and the plane too.
 */
namespace Tintrove.Content;

/// <summary>The hammer and the magnet, with their clips. Both lie flat, so that the camera above sees their profile.</summary>
public static class BoosterProps
{
    private const float HandleLength = 1.6f;

    /// <summary>The look of all that flies above the board.</summary>
    internal static Material Toy { get; } = new() { Outline = 0.04f, Gloss = 0.7f };

    internal static Color Steel => Color.Hex(0xE6EAF5);

    /// <summary>
    /// One ring that stays where it is: equal bounds fix its life at 0.3 seconds and its size at
    /// 2.8, and the two curves make it grow as it fades.
    /// </summary>
    internal static ParticleStyle Shockwave { get; } =
        new()
        {
            Shape = ParticleShape.Ring,
            Burst = 1,
            Lifetime = (0.3f, 0.3f),
            Size = (2.8f, 2.8f),
            Speed = (0, 0),
            SizeOverLife = ParticleStyle.Grow,
            AlphaOverLife = ParticleStyle.FadeOut,
        };

    internal static ParticleStyle Sparks { get; } = BoardParticles.Stars with { Colors = [Theme.Gold], Burst = 9 };
    internal static ParticleStyle Splinters { get; } = BoardParticles.Chips with { Colors = [Theme.Wood, Theme.Sand] };

    // Held at its origin, with its head to the left.
    private static readonly Mesh HammerMesh = new MeshBuilder()
        .Fixed(Color.Hex(0xC98A45))
        .Capsule(Vector3.Zero, new(-HandleLength, 0, 0), 0.11f)
        .Fixed(Theme.Violet)
        .Capsule(new(0.05f, 0, 0), new(-0.45f, 0, 0), 0.15f)
        .Fixed(Theme.Alert)
        .At(new(-HandleLength, 0, -0.5f), new Vector3(90, 0, 0))
        .Cylinder(0.38f, 1, bevel: 0.06f)
        .Fixed(Theme.Gold)
        .At(new(-HandleLength, 0, -0.62f), new Vector3(90, 0, 0))
        .Cylinder(0.44f, 0.24f, bevel: 0.08f)
        .At(new(-HandleLength, 0, 0.38f), new Vector3(90, 0, 0))
        .Cylinder(0.44f, 0.24f, bevel: 0.08f)
        .Build();

    // A horseshoe that opens towards the top of the screen.
    private static readonly Mesh MagnetMesh = new MeshBuilder()
        .Fixed(Theme.Alert)
        .Extrude([.. Bend(0.9f), .. Bend(0.36f).Reverse()], 0.45f, bevel: 0.08f)
        .Fixed(Steel)
        .At(-0.63f, 0.22f, 0)
        .RoundedBox(new(0.56f, 0.47f, 0.46f), 0.08f)
        .At(0.63f, 0.22f, 0)
        .RoundedBox(new(0.56f, 0.47f, 0.46f), 0.08f)
        .Build();

    public static PunchProductionObject Hammer()
    {
        var events = new AnimationEvents();
        // The node stands HandleLength to the right because the mesh turns about the end of its
        // handle: at rotation zero the head is at x = 1.6 - 1.6 = 0, right over the point where
        // the particles start.
        var hammer = MeshRenderer.Create("Mallet", HammerMesh, Toy, new(HandleLength, 1.2f, 0.25f)).Node.Inactive();
        // The hammer draws back for 0.32 seconds and falls for 0.11, so the first callback comes
        // at 0.43, just as it lies level. It then rests 0.07, lifts 0.2 and shrinks 0.15, and the
        // last callback comes at 0.85.
        hammer.Playing(clip =>
            clip.Append(hammer.TweenScale(1, 0.18f).From(Vector3.Zero).WithEase(Ease.OutBack))
                .Join(hammer.TweenLocalRotate(new(0, 72, 0), 0.32f).From(new(0, 25, 0)).WithEase(Ease.OutQuad))
                .Append(hammer.TweenLocalRotate(Vector3.Zero, 0.11f).WithEase(Ease.InCubic))
                .AppendCallback(events.OnAnimationAboutToComplete)
                .AppendInterval(0.07f)
                .Append(hammer.TweenLocalRotate(new(0, 28, 0), 0.2f).WithEase(Ease.OutQuad))
                .Append(hammer.TweenScale(0, 0.15f).WithEase(Ease.InBack))
                .AppendCallback(events.OnAnimationComplete)
        );
        var particles = Array.ConvertAll(
            [Shockwave, Sparks, Splinters, BoardParticles.Dust],
            style => ParticleEmitter.Create("Impact", style, Vector3.UnitY * 0.7f)
        );
        return new Node("Punch").With([hammer, .. particles]).Add(new PunchProductionObject(hammer, events, particles));
    }

    public static MagnetProductionObject Magnet()
    {
        const float Away = -5;
        var events = new AnimationEvents();
        var magnet = MeshRenderer.Create("Horseshoe", MagnetMesh, Toy, new(0, 1.5f, Away)).Node.Inactive();
        // Only the entry clip starts by itself; the other waits under the name held in
        // MagnetProductionObject.EndClip. Away is the node's first position as well as both ends
        // of the travel, so the magnet enters without a jump.
        var clips = new Animator
        {
            EntryClip = "In",
            ["In"] = clip =>
                clip.Append(magnet.TweenLocalMoveZ(0, 0.45f).From(Away).WithEase(Ease.OutBack))
                    .AppendCallback(events.OnAnimationAboutToComplete),
            [MagnetProductionObject.EndClip] = clip =>
                clip.Append(magnet.TweenLocalMoveZ(Away, 0.55f).WithEase(Ease.InBack))
                    .AppendCallback(events.OnAnimationComplete),
        };
        return new Node("Magnet")
            .With(magnet)
            .Add(new MagnetProductionObject(magnet.Add(clips), events, new MagnetViewConfig()));
    }

    /// <summary>
    /// One edge of the horseshoe: 13 arc points, from 0.5 to 1 in steps of 1/24, between two leg
    /// tips at y = -0.1. The mesh joins a bend of 0.9 to a reversed one of 0.36 to close the shape,
    /// which puts the middle of each leg at x = 0.63, where the steel tips stand.
    /// </summary>
    private static IEnumerable<Vector2> Bend(float radius) =>
        [
            new(-radius, -0.1f),
            .. Enumerable.Range(0, 13).Select(i => Polygons.Direction(0.5f + i / 24f) * radius - new Vector2(0, 0.8f)),
            new(radius, -0.1f),
        ];
}

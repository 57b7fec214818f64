/*
 * Draws each living particle as a copy of a shared mesh, while the base class spawns, moves and
 * ages them. Launch is where the node's transform comes in: it takes a new particle's offset and
 * direction into world space, so Draw can use the stored position as it is.
 */
namespace Tintrove.Engine;

/// <summary>Particles in the world. Once made they don't follow the emitter.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : ParticleSource(style), IDrawable
{
    private static readonly Material Flat = new() { Unlit = true, Transparent = true };
    private static readonly Material Solid = new() { CastsShadow = false };

    public Color Emission { get; set; } = Color.Black;

    /// <summary>An emitter on a new node of its own.</summary>
    public static ParticleEmitter Create(string name, ParticleStyle style, Vector3 position = default) =>
        new Node(name) { LocalPosition = position }.Add(new ParticleEmitter(style));

    /// <summary>Plays an effect at a world position, then removes it.</summary>
    public static ParticleEmitter PlayOnce(
        ParticleStyle style,
        Vector3 position,
        Color? color = null,
        Node? parent = null
    )
    {
        var node = new Node("Effect") { LocalPosition = position };
        node.SetParent(parent);
        return node.Add(
            new ParticleEmitter(style)
            {
                Color = color ?? Color.White,
                PlaysOnEnable = true,
                DestroysWhenDone = true,
            }
        );
    }

    void IDrawable.Draw(DrawList list)
    {
        var mesh = ParticleShapes.MeshOf(Style.Shape);
        var tumbles = Style.Shape is ParticleShape.Chunk or ParticleShape.Confetti;
        var material = Style.Shape == ParticleShape.Chunk ? Solid : Flat;
        foreach (ref readonly var particle in Particles)
        {
            // The tilt swings between -50 and 50 degrees: at an Angle of 47, Tumble is about 1.57
            // and its sine about 1.
            var turn = Rotations.Euler(tumbles ? 50 * MathF.Sin(particle.Tumble) : 0, 0, particle.Angle);
            // The particle's own turn applies first, then the facing.
            var world = Matrix4x4.CreateScale(SizeOf(particle)) * Matrix4x4.CreateFromQuaternion(list.Facing * turn);
            world.Translation = particle.Position;
            list.Add(new MeshDraw(mesh, material, world, particle.Color * TintOf(particle), Emission));
        }
    }

    private protected override (Vector3, Vector3) Launch(Vector3 offset, float speed)
    {
        // Drawing the cosine instead of the angle keeps directions from crowding round the axis. A
        // Spread of 60 gives 0.5 to 1; 0 gives straight ahead.
        var ahead = Dice.Range(MathF.Cos(float.DegreesToRadians(Style.Spread)), 1);
        // The sideways part brings the length to 1.
        var inCone = new Vector3(Polygons.Direction(Dice.Value) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)), ahead);
        var direction = Vector3.Transform(inCone, Rotations.Looking(Style.Direction));
        return (Node.TransformPoint(offset), Node.TransformDirection(direction) * speed);
    }
}

/*
 * Builds one mesh for each shape, once, and hands out that same mesh from then on. OutlineOf gives
 * the flat polygon alone, and Build fills it for shapes that have no case of their own.
 */
namespace Tintrove.Engine;

/// <summary>The particles' outlines and meshes, one unit across. The meshes face a camera that looks along z.</summary>
internal static class ParticleShapes
{
    public const float RingHole = 0.4f;

    /// <summary>
    /// The enum value serves as the index, so the values have to run from 0 without gaps.
    /// </summary>
    private static readonly Mesh[] Meshes = [.. Enum.GetValues<ParticleShape>().Select(Build)];

    public static Mesh MeshOf(ParticleShape shape) => Meshes[(int)shape];

    public static Vector2[] OutlineOf(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Star => Polygons.Round(Polygons.Star(5, 0.52f, 0.26f), 0.08f, steps: 2),
            ParticleShape.Sparkle => Polygons.Star(4, 0.5f, 0.14f),
            ParticleShape.Confetti => Polygons.Round(Polygons.Rectangle(new Vector2(1, 0.6f)), 0.14f, steps: 2),
            ParticleShape.Chunk => Polygons.Regular(5, 0.5f),
            _ => Polygons.Regular(16, 0.5f),
        };

    private static Mesh Build(ParticleShape shape)
    {
        // Tips the builder's y axis over to minus z, towards the camera.
        var builder = new MeshBuilder().At(Vector3.Zero, new Vector3(-90, 0, 0));
        return (
            shape switch
            {
                ParticleShape.Glow => builder.Disc(0.12f, 16).Ring(0.12f, 0.5f, 16, outerAlpha: 0),
                ParticleShape.Ring => builder.Ring(RingHole, 0.5f, 32),
                ParticleShape.Chunk => builder.RoundedBox(new Vector3(0.9f, 0.6f, 0.7f), 0.18f, steps: 1),
                _ => builder.Polygon(OutlineOf(shape)),
            }
        ).Build();
    }
}

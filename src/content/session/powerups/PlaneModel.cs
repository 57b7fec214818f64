/*
 * Builds the toy plane as two meshes, a body and a propeller, and can stand planes before a camera
 * of their own for a picture. Create tints the body through its material and returns the propeller
 * apart, as a child that can turn by itself while it follows the plane. The static meshes are
 * built once and shared by the planes.
 */
namespace Tintrove.Content;

/// <summary>The streak's toy plane with a pup at the stick. Its nose is up, and its back is to the camera.</summary>
internal static class PlaneModel
{
    private static readonly Material Paint = BoosterProps.Toy with { CastsShadow = false };
    private static readonly Color Fur = Color.Hex(0xE8963F);
    private static readonly Color Ears = Color.Hex(0x96602F);

    /// <summary>
    /// Parts up to the first Fixed take the material's colour, so only they change with the tone
    /// given to Create. Smaller z is nearer the camera: a pupil's front at -0.75 - 0.048 = -0.798
    /// just passes the eye's at -0.69 - 0.085 = -0.775, so the eye can't hide it.
    /// </summary>
    private static readonly Mesh Body = new MeshBuilder()
        .Shade()
        .Lathe([
            new(0, -1.25f),
            new(0.12f, -1.18f),
            new(0.3f, -0.4f),
            new(0.4f, 0.3f),
            new(0.38f, 0.75f),
            new(0.26f, 0.98f),
            new(0, 1.02f),
        ])
        .At(0, 0.3f, 0.1f)
        .RoundedBox(new(2.8f, 0.72f, 0.2f), 0.1f)
        .At(0, -1.02f, 0)
        .RoundedBox(new(1.15f, 0.36f, 0.14f), 0.07f)
        .Fixed(Color.White)
        .At(0, -1.02f, -0.2f)
        .RoundedBox(new(0.1f, 0.44f, 0.4f), 0.05f)
        .Mirrored(
            side => new(side * 1.02f, 0.3f, 0.1f),
            wing => wing.Outline(0).RoundedBox(new(0.24f, 0.73f, 0.22f), 0.1f)
        )
        .Outline(1)
        .Fixed(Ears)
        .Mirrored(side => new(side * 0.3f, -0.04f, -0.56f), ear => ear.Ellipsoid(new(0.12f, 0.24f, 0.08f), sides: 12))
        .Fixed(Fur)
        .At(0, 0.08f, -0.45f)
        .Sphere(0.29f)
        .Fixed(Theme.Cream)
        .At(0, 0.37f, -0.52f)
        .Ellipsoid(new(0.14f, 0.2f, 0.12f), sides: 12)
        .Outline(0)
        .Fixed(Color.White)
        .Mirrored(side => new(side * 0.11f, 0.16f, -0.69f), eye => eye.Sphere(0.085f, sides: 10))
        .Fixed(Theme.Ink)
        .Mirrored(side => new(side * 0.11f, 0.19f, -0.75f), pupil => pupil.Sphere(0.048f, sides: 8))
        .At(0, 0.53f, -0.6f)
        .Sphere(0.07f, sides: 8)
        .Build();

    private static readonly Mesh Propeller = new MeshBuilder()
        .Fixed(Theme.Cream)
        .Ellipsoid(new(0.68f, 0.07f, 0.12f), sides: 12)
        .Fixed(Theme.Alert)
        .Cone(0.15f, 0.24f, topRadius: 0.04f)
        .Build();

    public static Node Create(Color tone, out Node propeller)
    {
        propeller = MeshRenderer.Create("Propeller", Propeller, Paint, new(0, 1.08f, 0)).Node;
        // The with expression copies Paint, so one plane's tone doesn't reach the others or the
        // propeller.
        return MeshRenderer.Create("Plane", Body, Paint with { Color = tone }).Node.With(propeller);
    }

    /// <summary>A square picture of planes that stand in one place.</summary>
    public static StageView Portrait(float size, params Node[] planes)
    {
        var view = StageView.Create("Planes").Size(size);
        view.Root.With(planes);
        view.Camera.Node.LocalPosition = new(0, 0, -10);
        view.Camera.OrthographicSize = 1.6f;
        view.Camera.ToLight = new(-0.4f, 0.5f, -1);
        return view;
    }

    /// <summary>
    /// Calls shape at side -1 and then at 1, and drops what the builder's calls return: the builder
    /// itself is changed. Settings made inside last beyond the call, which is why Body sets
    /// Outline(1) again after the wing tips turn it off.
    /// </summary>
    private static MeshBuilder Mirrored(this MeshBuilder builder, Func<int, Vector3> place, Action<MeshBuilder> shape)
    {
        shape(builder.At(place(-1)));
        shape(builder.At(place(1)));
        return builder;
    }
}

namespace Tintrove.Engine;

/// <summary>
/// Looks along its node's z. Viewport points run from (0, 0) at the bottom left to (1, 1); screen points are pixels.
/// The z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the screen: the last one enabled outside a <see cref="Engine.Stage"/>.</summary>
    public static Camera? Main => Runtime.Local<State>().Enabled is [.., var last] ? last : null;

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The way to the sun, which must be above the horizon.</summary>
    public Vector3 ToLight { get; set; } = new(-0.3f, 1, 0.36f);

    public Stage? Stage => Node.GetAbove<Stage>();
    public Vector2 PixelSize => Stage?.PixelSize ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>World to clip space, for row vectors, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view =
                Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));
            var size = ViewSizeAt(Near);
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);
            return view * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        }
    }

    /// <summary>The width and height of what it sees at that distance, in world units.</summary>
    public Vector2 ViewSizeAt(float distance) =>
        new Vector2(Aspect, 1)
        * 2
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Node.InverseTransformDirection(world - Node.Position);
        return new Vector3(seen.XY() / ViewSizeAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector2 viewport, float distance) =>
        Node.Position
        + Node.TransformDirection(new Vector3((viewport - new Vector2(0.5f)) * ViewSizeAt(distance), distance));

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world).XY() * PixelSize;

    public Vector3 ScreenToWorld(Vector2 screen, float distance) => ViewportToWorld(screen / PixelSize, distance);

    public Ray ViewportRay(Vector2 viewport)
    {
        var origin = ViewportToWorld(viewport, Near);
        return new Ray(origin, IsOrthographic ? Node.Forward : (origin - Node.Position).Normalized());
    }

    public Ray ScreenRay(Vector2 screen) => ViewportRay(screen / PixelSize);

    protected override void OnEnable()
    {
        if (Stage is null)
            Runtime.Local<State>().Enabled.Add(this);
    }

    protected override void OnDisable() => Runtime.Local<State>().Enabled.Remove(this);

    private sealed class State
    {
        public List<Camera> Enabled { get; } = [];
    }
}

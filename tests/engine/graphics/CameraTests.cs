/*
 * Checks that projection, picking and draw collection agree on what a camera sees. The camera
 * looks steeply down at a point on the ground, and the tests compare its screen positions, rays
 * and clip coordinates with each other. What is visible is read through a draw list collected for
 * one camera at a time.
 */
namespace Tintrove.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Mesh Ball = new MeshBuilder().Sphere(1).Build();

    private readonly TestRuntime _engine = new();
    private readonly Camera _camera;

    public CameraTests()
    {
        _camera = _engine.Root.AddChild(new Node { LocalEuler = new Vector3(75, 0, 0) }).Add(new Camera());
        // Backing off 20 units along its own forward axis keeps (2, 0, 3.5) in the centre of the
        // view. The rotation must be set first, since Forward depends on it.
        _camera.Node.Position = new Vector3(2, 0, 3.5f) - _camera.Node.Forward * 20;
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawingAndPickingAgreeThatTheFirstCellIsBottomLeft(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        var corner = new Vector3(0.5f, 0.25f, 0.5f);

        var screen = _camera.WorldToScreen(corner);
        var clip = Vector4.Transform(corner, _camera.ViewProjection);

        Assert.InRange(screen.X, 0, Screen.Width / 2);
        Assert.InRange(screen.Y, 0, Screen.Height / 2);
        Assert.InRange(clip.Z / clip.W, -1, 1);
        // Clip coordinates run from -1 to 1 and screen coordinates from 0 at the bottom left,
        // hence the shift by one and the halving.
        Assert.Equal(0, Vector2.Distance(screen, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0.01);
        // A ray that misses becomes the origin, which is too far from the corner to pass.
        Assert.Equal(0, Vector3.Distance(corner, _camera.ScreenRay(screen).HitGround(0.25f) ?? default), 0.001);
        // The camera is about 19 units up and looks down, so a plane at 100 lies behind the ray.
        Assert.Null(_camera.ScreenRay(screen).HitGround(height: 100));
    }

    [Fact]
    public void AStageIsSeenOnlyByItsOwnCameraAndGoesWithItsView()
    {
        var view = _engine.Root.AddChild(UiCanvas.Create()).AddChild(StageView.Create().Size(800, 400));
        view.Root.AddChild(MeshRenderer.Create("On stage", Ball)).Color = Color.Black;
        _engine.Root.AddChild(MeshRenderer.Create("On the board", Ball));
        // Neither an inactive renderer nor one scaled to zero may reach the draw list; Single
        // below would fail on either.
        _engine.Root.AddChild(MeshRenderer.Create("Hidden", Ball).Inactive());
        _engine.Root.AddChild(MeshRenderer.Create("Shrunk", Ball)).Node.LocalScale = Vector3.Zero;
        _engine.Step();

        Assert.Same(_camera, Camera.Main);
        Assert.Equal(Color.White, Assert.Single(SeenBy(_camera)).Color);
        Assert.Equal(Color.Black, Assert.Single(SeenBy(view.Camera)).Color);
        Assert.Equal(new Vector2(400, 200), view.Camera.PixelSize);

        view.Node.Destroy();
        // Destruction waits for the end of the frame, so the stage's own root is gone only after
        // this step.
        _engine.Step();
        Assert.True(view.Root.IsDestroyed);
        Assert.Empty(StageView.Running);
    }

    [Fact]
    public void ABlendShapeLeavesTheSharedMeshAlone()
    {
        var ball = _engine.Root.AddChild(MeshRenderer.Create("Ball", Ball));
        (ball.BlendShape, ball.BlendWeight) = (new MeshBuilder().Sphere(3).Build(), 0.5f);
        // Halfway between radius 1 and radius 3. The second check, at full weight, shows that a
        // later change of weight is picked up.
        Assert.Equal(2, SeenBy(_camera)[0].Mesh.Max.Y, 0.001);

        ball.BlendWeight = 1;
        Assert.Equal(3, SeenBy(_camera)[0].Mesh.Max.Y, 0.001);
        // Ball is shared by the tests here, so blending has to write to a mesh of its own.
        Assert.Equal(1, Ball.Max.Y, 0.001);
    }

    private static MeshDraw[] SeenBy(Camera camera)
    {
        var list = new DrawList();
        list.Collect(camera);
        return list.Meshes.ToArray();
    }
}

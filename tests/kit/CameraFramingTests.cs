namespace Tintrove.Tests;

public sealed class CameraFramingTests : IDisposable
{
    private const float Slack = 0.001f;

    private readonly TestGame _game = new();
    private readonly CameraSystem _system = new();
    private readonly Camera _camera;

    public CameraFramingTests()
    {
        _camera = Scenes.Lasting.Root.AddChild(new Node { LocalEuler = new(Tuning.TiltAngle, 0, 0) }).Add(new Camera());
        _system.Initialize();
        _system.InitializeCamera(new CameraRefs { Camera = _camera });
    }

    private static CameraSystemConfigs Tuning => Configs.GameConfigs.CameraSystemConfigs;

    [Theory]
    [InlineData(10, 10)]
    [InlineData(6, 20)]
    [InlineData(20, 6)]
    [InlineData(20, 20)]
    [InlineData(4, 3)]
    public void ABoardLiesCentredInsideTheMarginsOfEveryWindow(int columns, int rows)
    {
        _system.FrameCamera(columns, rows);

        foreach (var (width, height) in new[] { (540, 960), (1920, 1080), (400, 1000), (800, 800) })
        {
            Screen.Resize(width, height);
            var near = _camera.WorldToViewport(Vector3.Zero);
            var far = _camera.WorldToViewport(new Vector3(columns, 0, rows));
            var (spareBelow, spareAbove) = (near.Y - Tuning.BoardMarginBottom, 1 - Tuning.BoardMarginTop - far.Y);

            Assert.InRange(near.X, Tuning.BoardMarginMinX - Slack, 0.5f);
            Assert.InRange(spareBelow, -Slack, 0.5f);
            Assert.Equal(near.X, 1 - far.X, Slack);
            Assert.Equal(spareBelow, spareAbove, Slack);
            Assert.True(spareBelow < 0.1f || near.X < 0.22f, "The board is smaller than it need be.");
            Assert.Equal(BoardFramer.CameraHeight, _system.CameraPosition.Y, Slack);
        }
    }

    [Fact]
    public void OverlappingShakesAndResizesLeaveTheCameraAtItsLevelsOffset()
    {
        _system.FrameCamera(7, 9);
        var rest = _camera.Node.Position += new Vector3(0.5f, 0, 1);

        foreach (var shake in Enum.GetValues<CameraShakeType>())
        {
            _system.ShakeCamera(shake);
            _game.Step(4);
            Assert.NotEqual(rest, _system.CameraPosition);
        }
        _game.Run(1);
        Assert.Equal(rest, _system.CameraPosition);

        _system.ShakeCamera(CameraShakeType.Hard);
        _game.Step(4);
        Screen.Resize(1200, 700);
        Screen.Resize(540, 960);
        _game.Run(1);
        Assert.Equal(0, Vector3.Distance(rest, _system.CameraPosition), Slack);
    }

    public void Dispose() => _game.Dispose();
}

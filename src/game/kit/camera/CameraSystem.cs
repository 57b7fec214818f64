namespace KVKit.GameCamera;

/// <summary>Keeps the board framed in the game camera, whatever the window's size, and shakes it on impacts.</summary>
public sealed class CameraSystem : IModule
{
    private Cell? _boardSize;
    private bool _underTip;
    private Func<float>? _belowBoard;
    private Vector3 _framedPosition;
    private Tween? _shake;

    /// <summary>The game camera, once the game scene has handed it over.</summary>
    public Camera? Camera { get; private set; }
    public Vector3 CameraPosition => Camera?.Node.LocalPosition ?? Vector3.Zero;
    public float CameraDistance { get; private set; }

    private static CameraSystemConfigs Tuning => Configs.GameConfigs.CameraSystemConfigs;

    public void Initialize() => Screen.Resized += Reframe;

    public void InitializeCamera(CameraRefs cameraRefs) => Camera = cameraRefs.Camera;

    /// <summary>
    /// Frames a board of this many cells; one under the tutorial's tip is framed lower, to leave it room. The
    /// bottom margin grows by <paramref name="belowBoard"/> canvas units, for what rises under the board; it is
    /// asked again at each resize, as what rises there may change its height with the window's shape.
    /// </summary>
    public void FrameCamera(int width, int height, bool underTip = false, Func<float>? belowBoard = null)
    {
        if (Camera is null)
        {
            Logger.Error("No board can be framed before the camera system is handed its camera.");
            return;
        }

        _shake?.Kill();
        (_boardSize, _underTip, _belowBoard) = (new Cell(width, height), underTip, belowBoard);
        var bottomMargin = Tuning.BoardMarginBottom + (belowBoard?.Invoke() ?? 0) / Ui.Window.Height;
        CameraDistance = new BoardFramer(Camera, Tuning, underTip, bottomMargin).PositionCamera(width, height);
        _framedPosition = Camera.Node.Position;
    }

    /// <summary>Takes over from any shake still running, so the camera always comes to rest where it was.</summary>
    public void ShakeCamera(CameraShakeType cameraShakeType)
    {
        if (Camera?.Node is not { } node)
            return;

        var (duration, strength, vibrato, randomness) = Tuning.ShakeOf(cameraShakeType);
        _shake?.Kill();
        var rest = node.LocalPosition;
        _shake = node.ShakePosition(new Vector3(strength), duration, vibrato, randomness)
            .OnKill(() => node.LocalPosition = rest);
    }

    private void Reframe()
    {
        if (Camera is null || _boardSize is not { } size)
            return;

        _shake?.Kill();
        var levelOffset = Camera.Node.Position - _framedPosition;
        FrameCamera(size.X, size.Y, _underTip, _belowBoard);
        Camera.Node.Position += levelOffset;
    }
}

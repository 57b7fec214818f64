namespace KVKit.GameCamera;

/// <summary>Sizes and places an orthographic camera, already tilted, so that a board lies between the margins.</summary>
public sealed class BoardFramer(
    Camera camera,
    CameraSystemConfigs configs,
    bool underTip = false,
    float? bottomMargin = null
)
{
    public const float CameraHeight = 50;

    private const int InitialDistance = 10;
    private const int MaxIterations = 2000;

    private float Tilt => float.DegreesToRadians(configs.TiltAngle);
    private float BottomMargin => bottomMargin ?? configs.BoardMarginBottom;
    private float TopMargin => 1 - (underTip ? configs.TutorialMarginTop : configs.BoardMarginTop);

    // Of a fixed width, the frame takes a larger share of the view the further a small board is blown up.
    private Vector3 Frame => Vector3.UnitZ * configs.BoardFrameWidth;

    /// <summary>Frames a board whose corner is the origin, and returns the least distance at which it fitted.</summary>
    public float PositionCamera(float boardWidth, float boardLength)
    {
        var size = new Vector3(boardWidth, 0, boardLength);
        AdjustCameraToFitBoard(size);
        var distance = FitBoard(size);
        CenterBoardWithinMargins(size / 2);
        return distance;
    }

    private void AdjustCameraToFitBoard(Vector3 size)
    {
        var edgeToEdge = size.X / Screen.Aspect / 2;
        // The offset alone is too little for a wide board in a narrow window, and in a very tall one it leaves the
        // frame's sides off the screen.
        var forWidth = MathF.Max(
            MathF.Max(edgeToEdge + configs.OrthoCamSizeOffset, edgeToEdge / (1 - 2 * configs.BoardMarginMinX)),
            (size.X + 2 * configs.BoardFrameWidth) / Screen.Aspect / 2
        );
        var forLength = (size + 2 * Frame).Z * MathF.Sin(Tilt) / (2 * (TopMargin - BottomMargin));
        camera.OrthographicSize = MathF.Max(forWidth, forLength);
    }

    private float FitBoard(Vector3 size)
    {
        for (var distance = InitialDistance; ; distance++)
        {
            PlaceCamera(size / 2, distance);
            if (distance == InitialDistance + MaxIterations || BoardFitsInView(size, SideMarginAt(distance)))
                return distance;
        }
    }

    private void PlaceCamera(Vector3 boardCenter, float distance) =>
        camera.Node.Position = new Vector3(boardCenter.X, CameraHeight, boardCenter.Z - MathF.Cos(Tilt) * distance);

    private float SideMarginAt(float distance) =>
        float.Lerp(
            configs.BoardMarginMaxX,
            configs.BoardMarginMinX,
            Maths.InverseLerp(configs.BoardMinMarginDistance, configs.BoardMaxMarginDistance, distance)
        );

    // Without perspective, two opposite corners bound the whole board.
    private bool BoardFitsInView(Vector3 size, float sideMargin)
    {
        var (near, far) = (camera.WorldToViewport(-Frame), camera.WorldToViewport(size + Frame));
        return near.X >= sideMargin && far.X <= 1 - sideMargin && near.Y >= BottomMargin && far.Y <= TopMargin;
    }

    private void CenterBoardWithinMargins(Vector3 boardCenter)
    {
        var middle = new Vector2(0.5f, (BottomMargin + TopMargin) / 2);
        if (camera.ViewportRay(middle).HitGround(boardCenter.Y) is { } seen)
            camera.Node.Position += boardCenter - seen;
    }
}

/*
 * Grows a spline from pointA to pointB, keeps it waving, and on exit draws it in to pointB and
 * destroys its node. Initialize must come first: it fills the spline and starts the looping
 * amplitude tween, whose updates call GenerateWave to place every point anew. The enter and exit
 * tweens change only _aToB and _bToA, which GetT turns into places along the thread. Both nodes
 * are read again in each update, so the thread follows them as they move.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Lays a spline between two nodes as a thread: it runs out from the first, sags, and carries a wave.</summary>
public sealed class ConnectingThreadController(
    Spline spline,
    MeshRenderer threadRenderer,
    ConnectingThreadConfig config,
    Node pointA,
    Node pointB
) : Component
{
    /// <summary>
    /// Goes from 0 to 1 on entering, as _bToA goes from 1 to 0 on leaving; GetT uses only their
    /// difference.
    /// </summary>
    private float _aToB;
    private float _bToA = 1;
    private float _wavePhase;
    private float _currentWaveAmplitude;
    private float _maxParabolaX;
    /// <summary>
    /// The eased sag in use now, which GenerateWave moves toward _maxParabolaX, or toward 0 when
    /// taut.
    /// </summary>
    private float _targetParabolaX;
    private float _targetParabolaZ;
    private Vector3 _cameraToStartPositionDirection;
    private Tween? _waveAmplitudeTween;
    private Tween? _offsetTween;

    /// <summary>How far its pattern has scrolled by since its last whole repeat.</summary>
    public float MaterialOffsetY { get; private set; }

    private float MaxParabolaZ => config.EnableZWaveParabola ? config.MaxWaveParabolaZ : 0;

    public void Initialize(Vector3 cameraPosition)
    {
        _cameraToStartPositionDirection = (cameraPosition - pointA.Position).Normalized();
        _targetParabolaX = _maxParabolaX = config.GetParabolaWidth();
        _targetParabolaZ = MaxParabolaZ;
        // NumberOfSegments counts points and must be at least 2, because GetT divides by the count
        // less one.
        spline.SetPoints([.. Enumerable.Repeat(pointA.Position, config.NumberOfSegments)]);
        _waveAmplitudeTween = Tweens
            .Value(
                config.WaveAmplitude,
                -config.WaveAmplitude,
                config.WaveAmplitudeDuration,
                a => _currentWaveAmplitude = a
            )
            .WithEase(config.WaveAmplitudeEase)
            .WithLoops(Tween.Forever, config.WaveAmplitudeLoopType)
            .OnUpdate(GenerateWave)
            .WithTarget(this);
        Tweens
            .Value(0f, 1f, config.EnterThreadDuration, share => _aToB = share)
            .WithEase(config.EnterThreadEase)
            .OnComplete(StartOffsetTween)
            .WithTarget(this);
    }

    public void Paint(Color baseColor, Color emissionColor) => threadRenderer.Paint(baseColor, emissionColor);

    /// <summary>Gathers the thread at its far end, and removes it.</summary>
    public void ExitThread(Action? onExited)
    {
        // Only the scrolling stops here. The amplitude tween must live until the exit ends, as its
        // updates redraw the spline while _bToA falls.
        StopOffsetTween();
        Tweens
            .Value(_bToA, 0, config.ExitThreadDuration, share => _bToA = share)
            .WithEase(config.ExitThreadEase)
            .WithTarget(this)
            .OnComplete(() =>
            {
                StopWaveAmplitudeTween();
                onExited?.Invoke();
                Node.Destroy();
            });
    }

    public void StopOffsetTween() => _offsetTween?.Kill();

    public void StopWaveAmplitudeTween() => _waveAmplitudeTween?.Kill();

    /// <summary>
    /// One loop moves the offset by one repeat in 1 / WaveOffsetSpeed seconds, about 0.067 at a
    /// speed of 15, so the speed must be above zero.
    /// </summary>
    private void StartOffsetTween() =>
        _offsetTween = Tweens
            .Value(MaterialOffsetY, MaterialOffsetY - 1, 1 / config.WaveOffsetSpeed, offset => MaterialOffsetY = offset)
            .WithEase(config.WaveOffsetEase)
            .WithLoops(Tween.Forever, config.WaveOffsetLoopType)
            .WithTarget(this);

    private void GenerateWave()
    {
        var span = pointB.Position - pointA.Position;
        var isTaut = span.Length() < config.DistanceFactor;
        // The share of the remaining gap closed in this frame: a LerpSpeed of 5 and a delta of
        // 0.02 give 0.1.
        var easing = config.LerpSpeed * Time.Delta;
        _targetParabolaX = Maths.LerpClamped(_targetParabolaX, isTaut ? 0 : _maxParabolaX, easing);
        _targetParabolaZ = Maths.LerpClamped(_targetParabolaZ, isTaut ? 0 : MaxParabolaZ, easing);
        if (config.EnableRandomWaveParabolaPerIteration)
            _maxParabolaX = config.GetParabolaWidth();

        // Across the thread, whichever way it runs: a wave along it would not show.
        var sideways = Vector3.Cross(Vector3.UnitY, span).Normalized();
        var sag = sideways * _targetParabolaX + _cameraToStartPositionDirection * _targetParabolaZ;
        var nearAmplitude = isTaut ? config.MinWaveAmplitude : _currentWaveAmplitude;
        for (var i = 0; i < spline.Count; i++)
        {
            var t = GetT(i);
            spline[i] =
                pointA.Position + span * t + sag * float.SinPi(t) + sideways * Wave(t, nearAmplitude) * Damping(i);
        }
        // Kept within one turn: a float of the seconds on a board open for days has no fraction left to move by.
        _wavePhase = Maths.Repeat(_wavePhase + Time.Delta * config.WaveScrollSpeed, 1);
    }

    /// <summary>
    /// At first the shift is -2 and every point clamps to 0, on pointA. At _aToB = 0.75 it is -0.5,
    /// so the last point is halfway; at 1 it is 0 and the points spread evenly. On exit it rises to
    /// 2, which gathers them at pointB.
    /// </summary>
    private float GetT(int point) => Maths.Clamp01(point / (spline.Count - 1f) + 2 * (_aToB - _bToA));

    private float Wave(float t, float nearAmplitude) =>
        float.Lerp(nearAmplitude, config.MinWaveAmplitude, t)
        * float.SinPi(2 * (config.WaveFrequency * t + _wavePhase));

    /// <summary>
    /// With 20 points and 3 segments at each end, point 0 gives 0, point 1 gives 1/3, points 3 to
    /// 17 give 1 and point 19 gives 1/3.
    /// </summary>
    private float Damping(int point) =>
        Maths.Clamp01(
            MathF.Min((float)point / config.LerpStartSegments, (float)(spline.Count - point) / config.LerpEndSegments)
        );
}

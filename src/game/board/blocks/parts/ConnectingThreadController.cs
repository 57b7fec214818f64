namespace KV.Loopwick.Board.Blocks;

/// <summary>Lays a spline between two nodes as a thread: it runs out from the first, sags, and carries a wave.</summary>
public sealed class ConnectingThreadController(Spline spline, ConnectingThreadConfig config, Node pointA, Node pointB)
    : Component
{
    private float _age;
    private float _sag = config.MaxWaveParabolaWidth;

    protected override void OnStart() =>
        spline.SetPoints([.. Enumerable.Repeat(pointA.Position, config.NumberOfSegments)]);

    protected override void OnUpdate()
    {
        _age += Time.Delta;
        var span = pointB.Position - pointA.Position;
        var isTaut = span.Length() < config.DistanceFactor;
        _sag = Maths.LerpClamped(_sag, isTaut ? 0 : config.MaxWaveParabolaWidth, config.LerpSpeed * Time.Delta);

        var swing = 2 * MathF.Abs(Maths.Repeat(_age / config.WaveAmplitudeDuration, 2) - 1) - 1;
        var nearAmplitude = isTaut ? config.MinWaveAmplitude : config.WaveAmplitude * swing;
        var sideways = Vector3.Cross(Vector3.UnitY, span).Normalized();
        var unrolled = Maths.Clamp01(_age / config.EnterThreadDuration);
        for (var i = 0; i < spline.Count; i++)
        {
            var t = Maths.Clamp01(i / (spline.Count - 1f) + 2 * (unrolled - 1));
            var aside = _sag * float.SinPi(t) + Wave(t, nearAmplitude) * Damping(i);
            spline[i] = pointA.Position + span * t + sideways * aside;
        }
    }

    private float Wave(float t, float nearAmplitude) =>
        float.Lerp(nearAmplitude, config.MinWaveAmplitude, t)
        * float.SinPi(2 * (config.WaveFrequency * t + _age * config.WaveScrollSpeed));

    private float Damping(int point) =>
        Maths.Clamp01(
            MathF.Min((float)point / config.LerpStartSegments, (float)(spline.Count - point) / config.LerpEndSegments)
        );
}

namespace KV.Loopwick.Board;

/// <summary>Slides a streak of light across ice or glass, with a pause before each pass.</summary>
public sealed class GlassShineScroller(MeshRenderer renderer) : Component
{
    private float _waitTime;

    public float GlassScrollingDelay { get; init; } = 1;

    /// <summary>In widths a second.</summary>
    public float ScrollSpeed { get; init; } = 1;

    /// <summary>Where a pass begins and ends; 0 to 1 is right across.</summary>
    public float TilingMinX { get; init; }
    public float TilingMaxX { get; init; } = 1;

    protected override void OnStart() => renderer.Shine = TilingMinX;

    protected override void OnUpdate()
    {
        _waitTime += Time.Delta;
        if (_waitTime <= GlassScrollingDelay)
            return;

        renderer.Shine += Time.Delta * ScrollSpeed;
        if (renderer.Shine >= TilingMaxX)
            (renderer.Shine, _waitTime) = (TilingMinX, 0);
    }
}

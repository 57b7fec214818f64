namespace KV.Loopwick.Board;

/// <summary>Slides a streak of light across ice or glass, with a pause before each pass.</summary>
public sealed class GlassShineScroller(MeshRenderer renderer) : Component
{
    private float _waitTime;

    public float GlassScrollingDelay { get; init; } = 1;

    /// <summary>In passes a second.</summary>
    public float ScrollSpeed { get; init; } = 1;

    protected override void OnUpdate()
    {
        _waitTime += Time.Delta;
        if (_waitTime <= GlassScrollingDelay)
            return;

        renderer.Shine += Time.Delta * ScrollSpeed;
        if (renderer.Shine >= 1)
            (renderer.Shine, _waitTime) = (0, 0);
    }
}

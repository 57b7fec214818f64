/*
 * Pulses the icon's emission back and forth between two colours without end, or leaves the
 * renderer untouched if ShouldTween is off.
 */
namespace KV.Loopwick.Board;

/// <summary>The hammer that glows over a cell which the punch can open.</summary>
public sealed class RemoveObstacleIcon(MeshRenderer renderer) : Component
{
    public bool ShouldTween { get; init; }
    public Color StartEmissionColor { get; init; }
    public Color MaxEmissionColor { get; init; }
    public float Duration { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;

    public void Initialize()
    {
        if (!ShouldTween)
            return;

        // The getter gives the configured colour, not the renderer's own, so the pulse starts
        // there whatever the emission was before.
        Tweens
            .To(() => StartEmissionColor, emission => renderer.Emission = emission, MaxEmissionColor, Duration)
            .WithEase(Ease)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .WithTarget(this);
    }
}

/*
 * Holds settings only, with no behaviour: each has a default and can be set only while the object
 * is being built, so an instance made with no arguments is complete.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>How a barrier draws back and how its pole pops.</summary>
public sealed class BarrierAnimationConfigs
{
    public float GatePoleBupScale { get; init; } = 0.25f;
    public float GatePoleBupDuration { get; init; } = 0.35f;
    public Ease GatePoleBupEase { get; init; } = Ease.OutSine;
    public float ScaleUpFactorBarrier { get; init; } = 1.175f;
    /// <summary>
    /// Played one after the other, the default up and down steps take 0.1 + 0.1 = 0.2 seconds, as
    /// long as a unit's scale-in.
    /// </summary>
    public float ScaleUpDurationBarrier { get; init; } = 0.1f;
    public Ease ScaleUpEaseBarrier { get; init; } = Ease.OutQuad;
    public float ScaleDownDurationBarrier { get; init; } = 0.1f;
    public Ease ScaleDownEaseBarrier { get; init; } = Ease.InQuad;
    public float ScaleInDurationUnitBarrier { get; init; } = 0.2f;
    public Ease ScaleInEaseUnitBarrier { get; init; } = Ease.OutQuad;
    public float MoveInDurationUnitBarrier { get; init; } = 0.2f;
    public Ease MoveInEaseUnitBarrier { get; init; } = Ease.OutQuad;
}

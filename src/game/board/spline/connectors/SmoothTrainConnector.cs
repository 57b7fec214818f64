/*
 * Gives each bone an even share of the spline, blends its sample with those of nearby bones and
 * turns it to match. Starting puts the bones straight in place; later frames ease positions by a
 * clamped share, while rotations are set outright.
 */
namespace SplineSystem;

/// <summary>Lays a mesh's bones along a spline, each smoothed over its neighbours. It has no walk and no effects.</summary>
public sealed class SmoothTrainConnector(Spline spline, TrainConfigs configs, IReadOnlyList<Node> bones) : Component
{
    public float MidBoneWeight { get; init; } = 1;
    public float Neighbor1Weight { get; init; } = 1;
    public float Neighbor2Weight { get; init; } = 1;

    protected override void OnStart() => FollowSpline(1);

    protected override void OnUpdate() => FollowSpline(Maths.Clamp01(configs.MeshLerpSpeed * Time.Delta));

    private void FollowSpline(float share)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            var (position, forward) = GetBoneSample(i);
            bones[i].Position = Vector3.Lerp(
                bones[i].Position,
                position + Vector3.UnitY * configs.GetMeshYOffset,
                share
            );
            bones[i].Rotation = Rotations.Looking(-forward);
        }
    }

    /// <summary>
    /// Chooses by distance to the nearer end, where a five-bone window would overrun. Of 6 bones, 0
    /// and 5 use their own sample, 1 and 4 take their neighbours' midpoint but keep their own
    /// direction, and 2 and 3 average five.
    /// </summary>
    public SplineSample GetBoneSample(int i) =>
        Math.Min(i, bones.Count - 1 - i) switch
        {
            0 => At(i),
            1 => At(i) with { Position = (At(i - 1).Position + At(i + 1).Position) / 2 },
            _ => Average(i, [Neighbor2Weight, Neighbor1Weight, MidBoneWeight, Neighbor1Weight, Neighbor2Weight]),
        };

    private SplineSample Average(int middle, ReadOnlySpan<float> weights)
    {
        var (position, forward, total) = (Vector3.Zero, Vector3.Zero, 0f);
        for (var i = 0; i < weights.Length; i++)
        {
            var sample = At(middle + i - weights.Length / 2);
            position += sample.Position * weights[i];
            forward += sample.Forward * weights[i];
            total += weights[i];
        }
        return new SplineSample(position / total, forward / total);
    }

    /// <summary>
    /// Bone 0 maps to 0 and the last to 1, so there must be at least two bones.
    /// </summary>
    private SplineSample At(int bone) => spline.Sample(bone / (bones.Count - 1f));
}

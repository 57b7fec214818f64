namespace SplineSystem.Sample;

/// <summary>Spreads a mesh's bones along a spline, head first, each easing toward its place every frame.</summary>
public sealed class SplineConnector(Spline spline, SplineMeshConfigs configs) : Component
{
    /// <summary>Head first; at least two.</summary>
    public IReadOnlyList<Node> Bones { get; set; } = [];

    /// <summary>Where along the spline each bone belongs, from 0 to 1; evenly spread when left empty.</summary>
    public IReadOnlyList<float> Fractions { get; set; } = [];

    protected override void OnUpdate()
    {
        if (spline.Count == 0 || Bones.Count < 2)
            return;

        var share = Maths.Clamp01(configs.MeshLerpSpeed * Time.Delta);
        for (var i = 0; i < Bones.Count; i++)
        {
            var fraction = Fractions.Count == Bones.Count ? Fractions[i] : (float)i / (Bones.Count - 1);
            var sample = spline.Sample(spline.Advance(0, fraction * spline.Length));
            var target = sample.Position + Vector3.UnitY * configs.MeshYOffset;
            Bones[i].Position = Vector3.Lerp(Bones[i].Position, target, share);
            if (sample.Forward != Vector3.Zero)
                Bones[i].Rotation = Rotations.Looking(-sample.Forward);
        }
    }
}

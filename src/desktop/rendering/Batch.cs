namespace Tintrove.Desktop;

[Flags]
internal enum Traits
{
    None = 0,
    Outlined = 1,
    CastsShadow = 2,
    Mirrored = 4,
    Blended = 8,
    OnTop = 16,

    /// <summary>A shadow caster that has stood still for a while.</summary>
    Still = 32,

    /// <summary>Every normal of the copy looks straight up, so that its light is that of level ground.</summary>
    Level = 64,
}

/// <summary>A run of copies of one mesh that is drawn in one call.</summary>
internal readonly record struct Batch(GpuMesh Mesh, Traits Traits, int First, int Count)
{
    public bool Has(Traits traits) => (Traits & traits) != 0;
}

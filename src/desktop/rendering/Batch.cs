namespace Tintrove.Desktop;

/// <summary>A run of copies of one mesh that is drawn in one call.</summary>
internal readonly record struct Batch(GpuMesh Mesh, Traits Traits, int First, int Count)
{
    /// <summary>Whether it has any of <paramref name="traits"/>.</summary>
    public bool Has(Traits traits) => (Traits & traits) != 0;

    /// <summary>Whether it has all of <paramref name="with"/> and none of <paramref name="without"/>.</summary>
    public bool Matches(Traits with, Traits without) => (Traits & (with | without)) == with;
}

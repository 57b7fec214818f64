namespace Tintrove.Desktop;

/// <summary>A run of copies of one mesh that is drawn in one call.</summary>
internal readonly record struct Batch(GpuMesh Mesh, Traits Traits, int First, int Count)
{
    public bool Has(Traits traits) => (Traits & traits) != 0;
}
